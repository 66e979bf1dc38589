using Engine.UI;
using Tessel.Controls;

namespace Tessel.Widgets;

/// <summary>Lets the back key click its entity's button whenever a finger could: while it is on show, uncovered, and input is not locked.</summary>
public class AndroidBackButton : Component
{
    private Button ButtonToClick => field ??= Entity.Get<Button>();

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Escape) || ControlManager.Instance.Locked) return;

        // A click may uncover another button whose turn comes later in the same frame.
        var press = PerRun<Press>.Value;
        if (press.UsedInFrame == Time.FrameCount || !ButtonToClick.IsInteractable || !IsOnTop()) return;

        press.UsedInFrame = Time.FrameCount;
        ButtonToClick.Click();
    }

    private bool IsOnTop()
    {
        var middle = Transform.TransformPoint(Entity.RectTransform.Rect.Center.WithZ());
        var pixel = Entity.FindInParents<Canvas>()?.ViewCamera?.WorldToScreen(middle) ?? middle;
        return EventSystem.Raycast(pixel.XY)?.Transform.IsWithin(Transform) == true;
    }

    private sealed class Press
    {
        public int UsedInFrame { get; set; } = -1;
    }
}
