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
        if (press.UsedInFrame == Time.FrameCount || !ButtonToClick.IsInteractable || !Entity.IsWithinReach) return;

        press.UsedInFrame = Time.FrameCount;
        ButtonToClick.Click();
    }

    private sealed class Press
    {
        public int UsedInFrame { get; set; } = -1;
    }
}
