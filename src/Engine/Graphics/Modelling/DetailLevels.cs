namespace Engine;

/// <summary>Ever coarser stand-ins for a mesh, each made when it is first asked for. One that would save little is not used.</summary>
internal sealed class DetailLevels(Mesh mesh)
{
    private const float FINEST_GRAIN = 0.08f;
    private const float LEAST_SAVING = 0.2f;

    // The grain doubles from each to the next.
    private readonly Mesh?[] m_Levels = new Mesh?[5];

    /// <summary>The coarsest mesh that lacks no feature larger than a length.</summary>
    public Mesh For(float grain) => At(int.Min(MathF.ILogB(MathF.Max(grain / FINEST_GRAIN, 0.5f)), m_Levels.Length - 1));

    private Mesh At(int level) => level < 0 ? mesh : m_Levels[level] ??= Make(level);

    private Mesh Make(int level)
    {
        var (finer, coarser) = (At(level - 1), MeshCoarsener.Coarsen(mesh, MathF.ScaleB(FINEST_GRAIN, level)));
        return coarser.TriangleCount <= finer.TriangleCount * (1 - LEAST_SAVING) ? coarser : finer;
    }
}
