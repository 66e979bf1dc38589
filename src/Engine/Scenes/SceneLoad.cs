namespace Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IWaitable
{
    /// <summary>The progress of a scene that is built and only waits to be activated.</summary>
    public const float READY = 0.9f;

    private readonly SceneDefinition m_Definition;
    private readonly bool m_InBackground;
    private IEnumerator<Entity>? m_Builder;

    internal SceneLoad(int index, SceneDefinition definition, bool inBackground) =>
        (Index, m_Definition, m_InBackground) = (index, definition, inBackground);

    /// <summary>While this is off, the built scene is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    internal int Index { get; }
    internal List<Entity> Roots { get; } = [];

    /// <summary>Does a frame's share of the building, and tells whether the scene is to be activated now.</summary>
    internal bool Advance()
    {
        m_Definition.FinishPreparing();
        m_Builder ??= m_Definition.Build().GetEnumerator();
        while (Progress < READY && m_Builder.MoveNext())
        {
            Roots.Add(m_Builder.Current);
            Progress = READY * Roots.Count / (Roots.Count + 1);
            if (m_InBackground) return false;
        }

        Progress = READY;
        return AllowActivation;
    }

    internal void Finish()
    {
        Roots.Clear();
        (Progress, IsDone) = (1, true);
    }
}
