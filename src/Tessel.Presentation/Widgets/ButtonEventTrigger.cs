using Engine.UI;

namespace Tessel.Widgets;

/// <summary>Tells of presses on any element. Entries for pointers going down, up, in or out do not run.</summary>
public class ButtonEventTrigger : EventTrigger
{
    private bool m_On;

    public event Action? Down;

    /// <summary>Raised when the pointer is lifted over the element.</summary>
    public event Action? Up;

    /// <summary>Raised when the pointer is lifted anywhere.</summary>
    public event Action? Released;

    /// <summary>Drops the subscribers of <see cref="Down"/> and <see cref="Up"/>.</summary>
    public void Clear() => (Down, Up) = (null, null);

    public override void OnPointerEnter(PointerEvent pointer) => m_On = true;

    public override void OnPointerExit(PointerEvent pointer) => m_On = false;

    public override void OnPointerDown(PointerEvent pointer) => Down?.Invoke();

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (m_On) Up?.Invoke();
        Released?.Invoke();
    }
}
