/*
 * Holds one mesh on the graphics card as a vertex array with three buffers: vertices, indices and
 * per-instance data. The constructor fixes the layout once, Update uploads the geometry when the
 * mesh's version has changed, and Draw refills the instance buffer for each call. Update has to
 * run before the first Draw, or there is no geometry to draw.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>A mesh's buffers, laid out as the shaders' prelude expects them.</summary>
internal sealed unsafe class GlMesh : DeviceCopy
{
    private const uint FIRST_INSTANCE_ATTRIBUTE = 4;

    private readonly uint m_Layout;
    private readonly uint m_Vertices;
    private readonly uint m_Indices;
    private readonly uint m_Instances;
    /// <summary>
    /// Below zero means that nothing has been uploaded yet.
    /// </summary>
    private int m_Version = -1;

    public GlMesh(GL gl) : base(gl)
    {
        (m_Layout, m_Vertices, m_Indices, m_Instances) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(m_Layout);
        // The vertex array remembers this binding, so Update and Draw reach the right indices just
        // by binding the layout.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, m_Indices);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        // Offsets are in bytes: three floats take 12, three more end at 24, and two more end at
        // 32, where the four bytes begin.
        Describe(0, 3, VertexAttribPointerType.Float, sizeof(Vertex), 0);
        Describe(1, 3, VertexAttribPointerType.Float, sizeof(Vertex), 12);
        Describe(2, 2, VertexAttribPointerType.Float, sizeof(Vertex), 24);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 32);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Instances);
        // Four vectors of 16 bytes fill attributes 4 to 7, at offsets 0, 16, 32 and 48. The
        // divisor of 1 advances them once per instance instead of once per vertex.
        for (var i = 0u; i < 4; i++)
        {
            Describe(FIRST_INSTANCE_ATTRIBUTE + i, 4, VertexAttribPointerType.Float, sizeof(Instance), (int)i * sizeof(Vector4));
            gl.VertexAttribDivisor(FIRST_INSTANCE_ATTRIBUTE + i, 1);
        }
    }

    public override int ObjectCount => 4;

    public void Update(Mesh mesh)
    {
        if (m_Version == mesh.Version) return;

        // A first upload is expected to last; a second shows that the mesh changes, so the driver
        // is told to expect more.
        var usage = m_Version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        m_Version = mesh.Version;
        Gl.BindVertexArray(m_Layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
    }

    public void Draw(PrimitiveType primitive, int firstIndex, int indexCount, ReadOnlySpan<Instance> instances)
    {
        Gl.BindVertexArray(m_Layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Instances);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        // OpenGL wants the offset in bytes: first index 6 becomes 24.
        var offset = (void*)(firstIndex * sizeof(int));
        Gl.DrawElementsInstanced(primitive, (uint)indexCount, DrawElementsType.UnsignedInt, offset, (uint)instances.Length);
    }

    protected override void Delete()
    {
        Gl.DeleteVertexArray(m_Layout);
        Gl.DeleteBuffers([m_Vertices, m_Indices, m_Instances]);
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type, int stride, int offset)
    {
        // The pointer call records whichever array buffer is bound, so bind that first. Types
        // other than float are normalized, so a byte of 255 reads as 1.
        Gl.EnableVertexAttribArray(attribute);
        Gl.VertexAttribPointer(attribute, size, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
    }
}
