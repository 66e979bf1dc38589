/*
 * Wraps a linked OpenGL program and feeds its uniforms. Link compiles the stages, and the private
 * constructor then lists the active uniforms, giving each sampler or image a fixed unit. Use makes
 * the program current and sets those properties from dictionaries by name, while uniforms with the
 * engine's prefix are left to the constructor and the separate setters. SetFoggy and SetTaps write
 * to whichever program is current, so call Use first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>A linked program, which fills its uniforms from the properties of the same names.</summary>
internal sealed class GlProgram : IDisposable
{
    /// <summary>
    /// Property samplers count up from unit 0, so up to fourteen of them keep clear of this one.
    /// </summary>
    public const TextureUnit SHADOW_UNIT = TextureUnit.Texture14;

    private const string ENGINE_PREFIX = "u_";

    private readonly GL m_Gl;
    private readonly uint m_Handle;
    private readonly List<Property> m_Properties = [];
    private readonly int m_Foggy;
    private readonly int m_Taps;
    private readonly int m_TapCount;

    private GlProgram(GL gl, uint handle)
    {
        (m_Gl, m_Handle) = (gl, handle);
        (m_Foggy, m_Taps, m_TapCount) = (Locate("u_Foggy"), Locate("u_Taps"), Locate("u_TapCount"));
        // Uniform1 writes to the current program, so this has to precede the unit assignments
        // below.
        gl.UseProgram(handle);
        gl.Uniform1(Locate("u_ShadowMap"), SHADOW_UNIT - TextureUnit.Texture0);

        var (samplers, images) = (0, 0);
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            if (name.StartsWith(ENGINE_PREFIX, StringComparison.Ordinal)) continue;

            // Samplers and images have separate unit ranges: two samplers and one image get 0 and
            // 1, and 0. Units never change afterwards, so Use only has to bind textures to them.
            var unit = (GLEnum)type switch { GLEnum.Sampler2D => samplers++, GLEnum.Image2D => images++, _ => -1 };
            if (unit >= 0) gl.Uniform1(Locate(name), unit);
            m_Properties.Add(new(name, Locate(name), (GLEnum)type, unit));
        }
    }

    /// <summary>Compiles and links stages, or logs why that cannot be done and returns null.</summary>
    public static GlProgram? Link(GL gl, Asset owner, params ReadOnlySpan<(ShaderType Type, string Code)> stages)
    {
        var (handle, messages) = (gl.CreateProgram(), "");
        foreach (var (type, code) in stages)
        {
            var stage = gl.CreateShader(type);
            gl.ShaderSource(stage, code);
            gl.CompileShader(stage);
            // Messages of all stages are gathered, because failure is only tested once, after
            // linking.
            messages += gl.GetShaderInfoLog(stage);
            gl.AttachShader(handle, stage);
            // Deleting an attached shader only marks it; it goes when the program does.
            gl.DeleteShader(stage);
        }

        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0) return new(gl, handle);

        Log.Error($"{owner} does not compile:\n{messages}{gl.GetProgramInfoLog(handle)}");
        gl.DeleteProgram(handle);
        return null;
    }

    /// <summary>Makes this the current program. Numbers that were never set read 0, and textures white.</summary>
    public void Use(Dictionary<string, Vector4> values, Dictionary<string, Texture?> textures, DeviceCopies copies)
    {
        m_Gl.UseProgram(m_Handle);
        foreach (var property in m_Properties)
        {
            // A missing name gives a zero vector or a null texture, so values from an earlier use
            // do not linger.
            if (property.Unit < 0) SetNumber(property, values.GetValueOrDefault(property.Name));
            else SetTexture(property, textures.GetValueOrDefault(property.Name), copies);
        }
    }

    public void SetFoggy(bool foggy) => m_Gl.Uniform1(m_Foggy, foggy ? 1f : 0f);

    public void SetTaps(ReadOnlySpan<Vector2> taps)
    {
        m_Gl.Uniform1(m_TapCount, taps.Length);
        // With no taps the count of 0 is still written, and the old array stays in place.
        if (!taps.IsEmpty) m_Gl.Uniform2(m_Taps, (uint)taps.Length, MemoryMarshal.Cast<Vector2, float>(taps));
    }

    public void Dispose() => m_Gl.DeleteProgram(m_Handle);

    /// <summary>
    /// OpenGL answers -1 for a name that is not active and ignores writes to that location, so
    /// shaders may leave out engine uniforms.
    /// </summary>
    private int Locate(string name) => m_Gl.GetUniformLocation(m_Handle, name);

    private void SetNumber(in Property property, Vector4 value)
    {
        // Numbers travel as four floats, and the type decides how many are used. An integer drops
        // its fraction, so 2.9 becomes 2; types without a case are not written.
        switch (property.Type)
        {
            case GLEnum.Int: m_Gl.Uniform1(property.Location, (int)value.X); break;
            case GLEnum.Float: m_Gl.Uniform1(property.Location, value.X); break;
            case GLEnum.FloatVec2: m_Gl.Uniform2(property.Location, value.X, value.Y); break;
            case GLEnum.FloatVec3: m_Gl.Uniform3(property.Location, value.X, value.Y, value.Z); break;
            case GLEnum.FloatVec4: m_Gl.Uniform4(property.Location, value.X, value.Y, value.Z, value.W); break;
        }
    }

    private void SetTexture(in Property property, Texture? texture, DeviceCopies copies)
    {
        if (property.Type == GLEnum.Sampler2D)
        {
            copies.Of(texture ?? Texture2D.White).Bind(TextureUnit.Texture0 + property.Unit);
            return;
        }

        // Null fails this test too, so an image has no white fallback as a sampler has.
        if (texture is not RenderTexture) throw new InvalidOperationException($"The image \"{property.Name}\" needs a render texture.");

        var image = copies.Of(texture);
        // This binds level 0 for reading and writing, in the format that the copy reports.
        m_Gl.BindImageTexture((uint)property.Unit, image.Handle, 0, false, 0, BufferAccessARB.ReadWrite, image.Format);
    }

    /// <param name="Unit">The texture or image unit; -1 for a number.</param>
    private readonly record struct Property(string Name, int Location, GLEnum Type, int Unit);
}
