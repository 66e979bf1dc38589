namespace Engine.UI;

/// <summary>An element that the user operates, through any graphic on or below its entity. Its tints colour all of those.</summary>
public abstract class Control : Component, IPressable, IHoverable
{
    private int m_Presses;
    private int m_Hovers;

    public bool Interactable { get; set; } = true;

    /// <summary>Unless this is white, the graphics' own colours also fade to grey while the control is not interactable.</summary>
    public Color DisabledTint { get; set; } = new(0.8f, 0.82f, 0.9f);

    public Color PressedTint { get; set; } = new(0.9f, 0.9f, 0.9f);

    /// <summary>Whether the control responds: its own switches are on, and no group above it forbids it.</summary>
    public bool IsInteractable
    {
        get
        {
            if (!Interactable || !IsActiveAndEnabled) return false;

            for (var entity = Entity; entity is not null; entity = entity.Parent)
            {
                if (entity.Find<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            }

            return true;
        }
    }

    /// <summary>Whether a pointer holds the control down and has not slid off it.</summary>
    public bool IsPressed => m_Presses > 0 && m_Hovers > 0 && IsInteractable;

    internal bool IsGreyed => !Interactable && DisabledTint != Color.White;
    internal Color Tint => !Interactable ? DisabledTint : IsPressed ? PressedTint : Color.White;

    void IPressable.OnPointerDown(PointerEvent pointer)
    {
        m_Presses++;
        m_Hovers = int.Max(m_Hovers, 1);
        if (IsInteractable) OnPressed(pointer);
    }

    void IPressable.OnPointerUp(PointerEvent pointer) => m_Presses = int.Max(m_Presses - 1, 0);

    void IHoverable.OnPointerEnter(PointerEvent pointer) => m_Hovers++;

    void IHoverable.OnPointerExit(PointerEvent pointer) => m_Hovers = int.Max(m_Hovers - 1, 0);

    protected virtual void OnPressed(PointerEvent pointer) { }

    protected override void OnDisable() => (m_Presses, m_Hovers) = (0, 0);
}
