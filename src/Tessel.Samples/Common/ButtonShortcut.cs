using Engine.UI;

namespace Tessel.Samples;

/// <summary>Clicks a button of an overlay when a key goes down, provided that a pointer could reach it.</summary>
public sealed class ButtonShortcut(Button button, Key key) : Component
{
    protected override void OnUpdate()
    {
        if (!Input.WasPressed(key)) return;

        var rect = button.Entity.RectTransform;
        if (EventSystem.Raycast(rect.TransformPoint(rect.Rect.Center.WithZ()).XY)?.Transform.IsWithin(rect) == true) button.Click();
    }
}
