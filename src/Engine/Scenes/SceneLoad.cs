namespace Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IWaitable
{
    /// <summary>The progress of a scene that is built and only waits to be activated.</summary>
    public const float READY = 0.9f;

    private readonly SceneDefinition m_Definition;
    private readonly bool m_InBackground;
    private IEnumerator<Entity?>? m_Builder;
    private int? m_StepCount;
    private int m_Steps;

    internal SceneLoad(int index, SceneDefinition definition, bool inBackground) =>
        (Index, m_Definition, m_InBackground) = (index, definition, inBackground);

    /// <summary>While this is off, the built scene is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    internal int Index { get; }
    internal List<Entity> Roots { get; } = [];

    internal bool InBackground => m_InBackground;

    /// <summary>Whether every root has been made, so that the scene can come to life once that is allowed.</summary>
    internal bool IsBuilt { get; private set; }

    /// <summary>Does a frame's share of the building, and tells whether the scene is to be activated now.</summary>
    /// <remarks>
    /// The progress grows with the work done: the preparation's own, while the load waits for it, and then each step of the building
    /// out of all of them, when a count of them can be had without making them. Otherwise the steps left are taken to be one.
    /// </remarks>
    internal bool Advance()
    {
        var preparing = m_Definition.PreparationShare;
        if (!m_Definition.FinishPreparing(wait: !Runtime.InRealTime))
        {
            Progress = READY * preparing * m_Definition.PreparedShare;
            return false;
        }

        if (m_Builder is null)
        {
            var build = m_Definition.Build();
            m_StepCount = build.TryGetNonEnumeratedCount(out var count) ? count : null;
            m_Builder = build.GetEnumerator();
        }

        while (Progress < READY && m_Builder.MoveNext())
        {
            if (m_Builder.Current is { } root) Roots.Add(root);
            m_Steps++;
            var built = m_StepCount is { } steps ? (float)m_Steps / int.Max(steps, 1) : (float)m_Steps / (m_Steps + 1);
            Progress = READY * (preparing + (1 - preparing) * built);
            if (m_InBackground) return false;
        }

        if (!IsBuilt && m_InBackground) Scene.OnBuiltInBackground();
        (Progress, IsBuilt) = (READY, true);
        return AllowActivation;
    }

    internal void Finish()
    {
        Roots.Clear();
        (Progress, IsDone) = (1, true);
    }
}
