using Engine.UI;

namespace Tessel.Controls;

/// <summary>A joystick of a base and a knob, which follows the finger as far as the base's rim.</summary>
public sealed class MovableVirtualJoystick : ScreenJoystick
{
    /// <summary>The knob, a child of the base.</summary>
    public required RectTransform m_Stick;

    /// <summary>Whether the base jumps to where the finger lands.</summary>
    public bool m_MoveJoystickOnAnchor;

    /// <summary>Whether a finger beyond the rim drags the base along.</summary>
    public bool m_MoveJoystickWhenOutsideCircle;

    /// <summary>Whether the move event is raised every frame without <see cref="ManualUpdate"/>.</summary>
    public bool m_AutoUpdate = true;

    public bool m_ResetPositionOnRelease;

    private Vector2 m_AnchorPosition;
    private Vector2 m_NormalizedDirection;
    private Vector2 m_StartPosition;

    public event Action? OnJoystickPressed;
    public event Action<Vector2>? OnJoystickMove;
    public event Action? OnJoystickReleased;

    public override Vector2 NormalizedDirection => m_NormalizedDirection;

    public void ManualUpdate()
    {
        if (IsDragging) OnJoystickMove?.Invoke(m_NormalizedDirection);
    }

    public void AnchorOnScreen(Vector2 pixelPosition)
    {
        m_AnchorPosition = pixelPosition / PixelsPerUnit;
        if (m_MoveJoystickOnAnchor) m_Joystick.AnchoredPosition = (pixelPosition - AnchorPixel) / PixelsPerUnit;
        IsDragging = true;
    }

    public void MoveTo(Vector2 pixelPosition)
    {
        var radius = m_Joystick.Size.X / 2;
        var offset = pixelPosition / PixelsPerUnit - m_AnchorPosition;
        var held = Vector2.ClampLength(offset, radius);
        if (m_MoveJoystickWhenOutsideCircle && held != offset) AnchorOnScreen((m_AnchorPosition + offset - held) * PixelsPerUnit);

        m_NormalizedDirection = held / radius;
        m_Stick.AnchoredPosition = held;
    }

    public void Release()
    {
        m_Stick.AnchoredPosition = m_NormalizedDirection = Vector2.Zero;
        IsDragging = false;
        if (m_ResetPositionOnRelease) m_Joystick.AnchoredPosition = m_StartPosition;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        AnchorOnScreen(pointer.Position);
        OnJoystickPressed?.Invoke();
    }

    public override void OnDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    public override void OnPointerUp(PointerEvent pointer)
    {
        Release();
        OnJoystickReleased?.Invoke();
    }

    protected override void OnFirstFrame() => m_StartPosition = m_Joystick.AnchoredPosition;

    protected override void OnUpdate()
    {
        if (m_AutoUpdate) ManualUpdate();
    }

    protected override void OnDisable()
    {
        if (IsDragging) Release();
    }
}
