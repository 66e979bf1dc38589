namespace Tessel.Marching;

/// <summary>A piece of a diggable grid, on a child entity with a mesh of its own.</summary>
public abstract class MarchingChunk : Component
{
    private protected readonly Mesh m_Mesh = new() { Name = "Chunk" };
    private protected readonly MeshRenderer m_Renderer = new();
    private protected readonly List<Vertex> m_Vertices = [];

    private protected MarchingChunk() { }

    /// <summary>Builds the mesh anew from the grid's values.</summary>
    public abstract void UpdateMesh();

    /// <summary>Empties the mesh and frees the device's copy of it.</summary>
    public void Unload()
    {
        m_Mesh.Clear();
        m_Mesh.Release();
    }

    /// <summary>The mean of the world centres of a grid's chunks that show something; not a number when none does.</summary>
    internal static Vector3 CenterOf(Transform grid)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var child in grid.Children)
        {
            if (child.Entity.Find<MarchingChunk>()?.m_Renderer.Bounds is { } bounds && bounds.Size != Vector3.Zero)
            {
                (sum, count) = (sum + bounds.Center, count + 1);
            }
        }

        return sum / count;
    }

    /// <summary>Unloads and destroys the chunks that a grid has.</summary>
    internal static void DestroyAllOf(Transform grid)
    {
        foreach (var child in grid.Children.Reverse())
        {
            if (child.Entity.Find<MarchingChunk>() is not { } chunk) continue;

            chunk.Unload();
            child.Entity.DestroyImmediately();
        }
    }

    private protected void SetUp(Vector3 localPosition, bool hasCollider)
    {
        Transform.LocalPosition = localPosition;
        Transform.SetLayer(Entity.Parent?.Layer ?? Entity.Layer);
        Entity.Add(m_Renderer).Mesh = m_Mesh;
        if (hasCollider) Entity.Add(new MeshCollider { Mesh = m_Mesh });
    }
}
