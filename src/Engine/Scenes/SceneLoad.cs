namespace Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IWaitable
{
    /// <summary>The progress of a scene that is built and only waits to be activated.</summary>
    public const float READY = 0.9f;

    private readonly SceneDefinition m_Definition;
    private readonly bool m_InBackground;
    private IEnumerator<Entity?>? m_Builder;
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
    internal bool Advance()
    {
        if (!m_Definition.FinishPreparing(wait: !Runtime.InRealTime)) return false;

        m_Builder ??= m_Definition.Build().GetEnumerator();
        while (Progress < READY && m_Builder.MoveNext())
        {
            if (m_Builder.Current is { } root) Roots.Add(root);
            m_Steps++;
            Progress = READY * m_Steps / (m_Steps + 1);
            if (m_InBackground) return false;
        }

        (Progress, IsBuilt) = (READY, true);
        return AllowActivation;
    }

    internal void Finish()
    {
        Roots.Clear();
        (Progress, IsDone) = (1, true);
    }
}
