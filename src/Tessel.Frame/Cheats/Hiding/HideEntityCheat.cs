/*
 * Lets one menu switch show or hide the visuals of many entities. On its first frame in a debug
 * build, the component adds a hider to its entity for each flag that is set and whose component is
 * present; hiding the whole entity needs the flag alone. ToggleUI stores the new state and raises
 * OnToggleUI, and each listening instance passes it on to its hiders.
 */
using Engine.UI;

namespace Tessel.Cheats;

/// <summary>Marks an entity whose visuals the cheat menu can hide, to take clean pictures for instance.</summary>
public sealed class HideEntityCheat : Component
{
    public bool m_HideEntity;
    public bool m_HideMeshRenderer;
    public bool m_HideCanvas;
    public bool m_HideGraphics;
    public bool m_HideShadow;
    public bool m_HideSpriteRenderer;
    public bool m_HideLineRenderer;

    /// <summary>
    /// Kept besides the event so that a hider whose first frame comes after the switch was used can
    /// still read the state.
    /// </summary>
    private static bool s_UIShown = true;

    private readonly List<ICheatHider> m_CheatHiderDictionary = [];
    private bool m_HasMeshRenderer;
    private bool m_HasCanvas;
    private bool m_HasGraphics;
    private bool m_HasShadow;
    private bool m_HasSpriteRenderer;
    private bool m_HasLineRenderer;

    /// <summary>
    /// Static state can outlive a run, so the next one is made to start with everything shown and
    /// no old listeners.
    /// </summary>
    static HideEntityCheat() => Runtime.Stopped += () => (s_UIShown, OnToggleUI) = (true, null);

    public static event Action<bool>? OnToggleUI;

    public static bool UIShown => s_UIShown;

    [ToggleCheat("Cheats : Show hidden elements", true)]
    public static void ToggleUI(bool showUI)
    {
        s_UIShown = showUI;
        OnToggleUI?.Invoke(showUI);
    }

    public void CheckComponent()
    {
        m_HasMeshRenderer = Entity.Find<MeshRenderer>() is not null;
        m_HasCanvas = Entity.Find<Canvas>() is not null;
        m_HasGraphics = Entity.Find<Graphic>() is not null;
        m_HasShadow = Entity.Find<Shadow>() is not null;
        m_HasSpriteRenderer = Entity.Find<SpriteRenderer>() is not null;
        m_HasLineRenderer = Entity.Find<LineRenderer>() is not null;
    }

    protected override void OnFirstFrame()
    {
        if (!Debug.isDebugBuild)
        {
            Remove();
            return;
        }

        // A plain event still reaches this component after its entity has been deactivated, which
        // is how a hidden entity can be shown again.
        OnToggleUI += Toggle;
        CheckComponent();
        AddHider<CheatHider_Entity>(m_HideEntity);
        AddHider<CheatHider_MeshRenderer>(m_HasMeshRenderer && m_HideMeshRenderer);
        AddHider<CheatHider_Canvas>(m_HasCanvas && m_HideCanvas);
        AddHider<CheatHider_Graphics>(m_HasGraphics && m_HideGraphics);
        AddHider<CheatHider_Shadow>(m_HasShadow && m_HideShadow);
        AddHider<CheatHider_SpriteRenderer>(m_HasSpriteRenderer && m_HideSpriteRenderer);
        AddHider<CheatHider_LineRenderer>(m_HasLineRenderer && m_HideLineRenderer);
    }

    /// <summary>
    /// If the component removed itself early it never subscribed, and removing an absent handler
    /// does nothing.
    /// </summary>
    protected override void OnDestroy() => OnToggleUI -= Toggle;

    private void AddHider<T>(bool wanted) where T : CheatHider, new()
    {
        if (wanted) m_CheatHiderDictionary.Add(Entity.Add(new T()));
    }

    private void Toggle(bool enable)
    {
        foreach (var hider in m_CheatHiderDictionary) hider.Toggle(enable);
    }
}
