using Engine.UI;

namespace Tessel.Widgets;

/// <summary>Sinks a flat button's body onto its shadow while it is pressed. Without a body, a background or a shadow it removes itself.</summary>
public class PerspectiveButton : Component
{
    public RectTransform? m_Body;
    public Image? m_Background;

    /// <summary>Closes the gap between the body's rounded corners and the shadow's.</summary>
    public Image? m_ShadowFill;

    public Shadow? m_Shadow;
    public RectTransform? m_Outline;

    /// <summary>How far the body moves up, so usually negative. At 0 it is the shadow's vertical offset.</summary>
    public float m_Height;

    /// <summary>Further parts that move with the body.</summary>
    public RectTransform[] m_Elements = [];

    private readonly List<Vector2> m_ElementsStartPos = [];
    private Vector2 m_BodyStartPos;
    private ButtonEventTrigger? m_Trigger;
    private bool m_Pressed;

    protected override void OnCreate()
    {
        if (m_Body is null || m_Background is null || m_Shadow is null)
        {
            RemoveImmediately();
            return;
        }

        m_Trigger = Entity.GetOrAdd<ButtonEventTrigger>();
        m_Trigger.Down += Press;
        m_Trigger.Released += Release;
        if (m_Height == 0) m_Height = m_Shadow.Offset.Y;
    }

    protected override void OnFirstFrame()
    {
        if (m_ShadowFill is { RectTransform: var fill })
        {
            m_ShadowFill.Color = m_Shadow!.Color;
            fill.SizeDelta = fill.SizeDelta with { Y = MathF.Abs(m_Height) };
            fill.LocalPosition = new(0, m_Height * 0.5f, 0);
        }

        m_BodyStartPos = m_Body!.LocalPosition.XY;
        foreach (var element in m_Elements) m_ElementsStartPos.Add(element.LocalPosition.XY);
    }

    // An inactive element never hears of the end of its press.
    protected override void OnDisable() => Release();

    protected override void OnDestroy()
    {
        m_Trigger?.Down -= Press;
        m_Trigger?.Released -= Release;
    }

    private void Press() => Show(pressed: true);

    private void Release() => Show(pressed: false);

    private void Show(bool pressed)
    {
        if (pressed == m_Pressed) return;

        m_Pressed = pressed;
        var shift = new Vector2(0, pressed ? m_Height : 0);
        m_Shadow!.Enabled = !pressed;
        m_Body!.LocalPosition = (m_BodyStartPos + shift).WithZ();
        m_Outline?.SizeDelta += new Vector2(0, pressed ? m_Height : -m_Height);
        m_ShadowFill?.Enabled = !pressed;
        for (var i = 0; i < m_ElementsStartPos.Count; i++) m_Elements[i].LocalPosition = (m_ElementsStartPos[i] + shift).WithZ();
    }
}
