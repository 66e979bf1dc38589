using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Ever coarser stand-ins for a mesh. Where one would save little, the finer one is used in its place.</summary>
internal sealed class DetailLevels
{
    private const int COUNT = 4;
    private const float FINEST_GRAIN = 0.16f;
    private const float LEAST_SAVING = 0.2f;

    // The mesh itself, and then those whose grain doubles from each to the next.
    private readonly List<Mesh> m_Meshes;

    public DetailLevels(Mesh mesh)
    {
        m_Meshes = [mesh];
        var coarsener = new MeshCoarsener(mesh);
        for (var level = 0; level < COUNT; level++)
        {
            coarsener.Coarsen(MathF.ScaleB(FINEST_GRAIN, level));
            m_Meshes.Add(coarsener.TriangleCount < m_Meshes[^1].TriangleCount * (1 - LEAST_SAVING) ? coarsener.Build() : m_Meshes[^1]);
        }
    }

    public ReadOnlySpan<Mesh> All => CollectionsMarshal.AsSpan(m_Meshes);

    /// <summary>The coarsest mesh that lacks no feature larger than a length.</summary>
    public Mesh For(float grain) => m_Meshes[grain >= FINEST_GRAIN ? int.Min(MathF.ILogB(grain / FINEST_GRAIN), COUNT - 1) + 1 : 0];
}
