namespace Engine.UI;

/// <summary>A control that does something when it is clicked.</summary>
public class Button : Control, IClickable
{
    public Button() { }

    public Button(Action? clicked) => Clicked = clicked;

    public event Action? Clicked;

    /// <summary>Does what a click does, which is nothing unless the button is interactable.</summary>
    public void Click()
    {
        if (IsInteractable) Clicked?.Invoke();
    }

    void IClickable.OnClick(PointerEvent pointer) => Click();
}
