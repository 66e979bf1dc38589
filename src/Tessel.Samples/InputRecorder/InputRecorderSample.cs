/*
 * Sets out the recorder's own screen, a page with a button and a gift to act on, and a hand that
 * follows the finger. InputRecorderDemo holds references to the button and the gift, and sits on
 * an entity of its own.
 */
using Engine.UI;
using Tessel.Controls;
using Tessel.Theme;
using Tessel.Widgets;

namespace Tessel.Samples;

/// <summary>The recorder's screen, things to press and drag in a recording, and the hand that shows where its finger is.</summary>
public static class InputRecorderSample
{
    public static Sample Definition { get; } = new(
        "input-recorder", "Input recorder", "Press REC, then draw or drag the gift.\nPress STOP, and play it all back.", Build);

    private static IEnumerable<Entity> Build()
    {
        // Built before the page, whose Recorder command needs the component taken out here.
        var screen = InputRecorderTemplate.Template.Build().Part(out InputRecorderCanvas recorder);
        var hand = FollowingHandUI.Template.Build();
        hand.Get<FollowingHandUI>().m_CanBeUsedOnUI = true;

        var page = SampleFrame.Page(
            SampleUi.Command("Recorder", ButtonStyle.Danger, Key.Tab, recorder.ShowRecordingPanel, 400).Docked(Anchor.Bottom, 0, 120),
            Ui.Button("Press me", ButtonStyle.Ad).Sized(440, 160).Docked(Anchor.TopRight, -60, -80).Part(out Button button),
            Ui.Shape(UiSprites.Rounded, UiColors.Ink.WithAlpha(0.25f)).Sized(220, 220).Docked(Anchor.TopLeft, 60, -50).With(
                Entity.Element("Gift", new Image { Sprite = Icons.Gift }, new EventTrigger()).Sized(180, 180).Part(out EventTrigger gift)));

        // The blueprint makes a new knob for each marker, so that one can be coloured, shrunk and
        // destroyed without touching the others.
        var demo = new InputRecorderDemo
        {
            m_PressFeedbackBlueprint = new(() => SampleStage.Picture(UiSprites.Knob, 1.3f)),
            m_ButtonTest = button,
            m_DragElement = gift,
        };
        return [SampleStage.Flat(UiColors.Purple), page, screen, hand, new("Markers") { demo }];
    }
}
