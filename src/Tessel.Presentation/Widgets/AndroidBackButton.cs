using Engine.UI;
using Tessel.Controls;

namespace Tessel.Widgets;

/// <summary>
/// Lets the back key click its entity's button while the button is interactable, its canvases are on and input is not locked.
/// One press clicks one button: of those that could take it, the one on the top screen.
/// </summary>
public class AndroidBackButton : Component
{
    private Button? m_ButtonToClick;
    private Canvas[] m_Canvases = [];

    private bool IsOnShow => IsActiveAndEnabled && m_ButtonToClick is { IsInteractable: true } && Array.TrueForAll(m_Canvases, static canvas => canvas.IsActiveAndEnabled);

    protected override void OnCreate()
    {
        m_ButtonToClick = Entity.Find<Button>();
        List<Canvas> canvases = [];
        for (var entity = Entity; entity is not null; entity = entity.Parent) canvases.AddRange(entity.FindAll<Canvas>());
        m_Canvases = [.. canvases];
    }

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Escape) || ControlManager.Instance.Locked) return;

        // The first back button to hear the press chooses for all: a click may uncover another whose turn comes later in the frame.
        var press = PerRun<Press>.Value;
        if (press.UsedInFrame == Time.FrameCount) return;

        press.UsedInFrame = Time.FrameCount;
        AndroidBackButton? top = null;
        foreach (var candidate in press.Enabled)
        {
            if (candidate.IsOnShow && (top is null || EventSystem.CompareStacking(candidate.Entity, top.Entity) > 0)) top = candidate;
        }

        top?.m_ButtonToClick!.Click();
    }

    protected override void OnEnable() => PerRun<Press>.Value.Enabled.Add(this);

    protected override void OnDisable() => PerRun<Press>.Value.Enabled.Remove(this);

    private sealed class Press
    {
        public int UsedInFrame { get; set; } = -1;
        public List<AndroidBackButton> Enabled { get; } = [];
    }
}
