/*
 * Lays out a page with a tray of switches and sliders, two joystick pads and a field in which a
 * mascot acts out the input. Build makes the joysticks first, since the mascot reads them, and the
 * ControlLibDemo before the tray, whose controls call its handlers. The Controls switch starts and
 * stops both the demo's gestures and the line drawer, and the drawer takes the field as its screen
 * region.
 */
using Engine.UI;
using Tessel.Controls;
using Tessel.Controls.Demo;
using Tessel.Theme;
using Tessel.Widgets;
using static Tessel.Samples.SampleUi;

namespace Tessel.Samples;

/// <summary>Gestures, input locks, line drawing and both joysticks.</summary>
public static class ControlsSample
{
    private const float PADS_Y = 790;
    private const float PAD_HEIGHT = 360;

    // A callout starts a little above the mascot's head and rises, in text of this size.
    private const float CALLOUT_LIFT = 16;
    private const float CALLOUT_RISE = 50;
    private const float CALLOUT_SIZE = 64;

    public static Sample Definition { get; } = new(
        "controls", "Controls", "Switch on Controls, then tap, double-tap\nor swipe. Drag in either pad to steer.", Build);

    private static IEnumerable<Entity> Build()
    {
        var hint = Ui.Shape(Icons.Hand, Color.White.WithAlpha(0.5f)).Sized(130, 130);
        var pads = Row(
            Pad("Movable", JoystickTemplates.Movable.Build().Part(out MovableVirtualJoystick movable)),
            Pad("Stretchable", hint, JoystickTemplates.Stretchable.Build().Part(out StretchableJoystick stretchable)));
        // The field starts at 790 + 360 = 1150, just above the pads, and ends 120 below the top,
        // which leaves room for the readout: 26 of offset and 76 of height make 102.
        var field = Entity.Element("Field").Stretched(0, PADS_Y + PAD_HEIGHT, 0, 120).With(Mascot(movable, stretchable));
        var drawer = new DrawLine.DrawLine
        {
            m_StandaloneControls = false,
            m_EraseOnNewDraw = true,
            m_ScreenRegion = field.RectTransform,
            m_LineBlueprint = new(() => new("Line") { new LineRenderer { Width = 0.22f } }),
        };

        var readout = Readout(out var debugText, ROW + 80).Docked(Anchor.Top, 0, -26).Part(out Image pill);
        // The pill is hidden while there is no text, so no empty bar hangs over the scene.
        readout.EveryFrame(() => pill.Enabled = debugText.Text != "");

        var demo = new ControlLibDemo { m_DistanceText = NewLabel(), m_TimeText = NewLabel(), m_DebugText = debugText };
        var tray = Tray(
            Row(Toggled("Controls", Key.C, SwitchControls), Toggled("Swipe early", Key.S, demo.OnSwipeOnMoveToggleChanged)),
            Row(Toggled("Lock A", Key.A, demo.SetLockA), Toggled("Lock B", Key.B, demo.SetLockB)),
            Threshold(demo.m_DistanceText, 0.8f, 4, demo.OnSwipeCmDistanceChanged),
            Threshold(demo.m_TimeText, 0.5f, 1, demo.OnSwipeTimeChanged),
            Notes("Keys C, S, A and B flip the switches. Lock A or Lock B holds an input lock, which stops every gesture. "
                + "Swipe early: a swipe counts before the finger lifts.", lines: 3));

        return
        [
            SampleStage.Flat(UiColors.Blue),
            new("Controls") { demo },
            new("Lines") { drawer },
            SampleFrame.Page(readout, tray, pads.Docked(Anchor.Bottom, 0, PADS_Y), field),
        ];

        // The drawer has m_StandaloneControls off, so it is started and stopped here along with
        // the gestures.
        void SwitchControls(bool on)
        {
            demo.OnControlStartedToggleChanged(on);
            if (on) drawer.StartControls();
            else drawer.StopControls();
        }
    }

    private static Label NewLabel() => Ui.Text("", Plain).Get<Label>();

    /// <summary>
    /// Calls the handler once at the start, so that the demo's setting and the label agree with the
    /// slider before anyone moves it. A value of 0.8 makes the distance label read 0.80cm.
    /// </summary>
    private static Entity Threshold(Label label, float value, float max, Action<float> changed)
    {
        changed(value);
        return Setting(label.Entity, Ui.Slider(value, 0.1f, max, changed).Sized(340, 100));
    }

    private static Entity Pad(string name, params Entity[] content) =>
        Ui.Shape(UiSprites.Rounded, UiColors.DeepBlue.WithAlpha(0.55f)).Named(name).Sized(500, PAD_HEIGHT)
            .With(Ui.Text(name, Plain with { Size = 28, Color = Color.White }).Sized(300, 50).Docked(Anchor.TopLeft, 24, -8))
            .With(content);

    private static Entity Mascot(params IJoystick[] joysticks)
    {
        // The alpha curve holds full strength until 0.8 and falls to 0 at 1, so a callout fades
        // only in the last fifth.
        var callouts = new FloatingTextSpawner
        {
            m_TextTemplate = new(() => Ui.Text("", TextStyle.Heading with { Size = CALLOUT_SIZE }).With(new FloatingText())),
            m_YTranslation = CALLOUT_RISE,
            m_AlphaCurve = AnimationCurve.Linear(0.8f, 1, 1, 0),
        };
        var body = Ui.Icon(UiSprites.Named("Mascot"), 180);
        // Start, rise and about 0.7 of the text size add up to 16 + 50 + 44.8 = 110.8, the
        // distance the mascot keeps from the field's top. Deriving it from the constants keeps
        // callouts inside when one of them changes.
        var headroom = CALLOUT_LIFT + CALLOUT_RISE + CALLOUT_SIZE * 0.7f;
        var mascot = new GestureMascot { m_Joysticks = joysticks, m_Callouts = callouts, m_Body = body.Transform, m_CalloutHeadroom = headroom };
        return Entity.Element("Walker", mascot)
            .Sized(206, 206)
            .With(body, Entity.Element("Callouts", callouts).Anchored(Anchor.Top, 0, CALLOUT_LIFT));
    }
}
