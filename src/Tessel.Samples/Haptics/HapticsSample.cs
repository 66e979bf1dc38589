/*
 * Sets a drawn phone above a tray of buttons and sliders. A press goes through HapticFeedback to
 * the ShownHaptics on the phone, which answers with text and a shake. The sliders are read only at
 * the moment of a press, so moving one later does not change a haptic that is already playing.
 */
using Engine.UI;
using Tessel.Haptics.Demo;
using Tessel.Theme;
using static Tessel.Samples.SampleUi;

namespace Tessel.Samples;

/// <summary>Every kind of haptic, played on a drawn phone.</summary>
public static class HapticsSample
{
    public static Sample Definition { get; } = new(
        "haptics", "Haptics", "Press a preset, or shape your own.\nThe phone shows what was asked for.", Build);

    private static IEnumerable<Entity> Build()
    {
        Entity[] sliders =
        [
            Setting(Ui.Text("Intensity", Plain), Ui.Slider(0.8f).Part(out Slider intensity)),
            Setting(Ui.Text("Sharpness", Plain), Ui.Slider(0.4f).Part(out Slider sharpness)),
            Setting(Ui.Text("Duration", Plain), Ui.Slider(1, 0.1f, 3).Part(out Slider duration)),
        ];
        var demo = new DEMO_QuiverTest { m_IntensitySlider = intensity, m_SharpnessSlider = sharpness, m_DurationSlider = duration };
        // The index is counted after None has been dropped, so the keys start at 1 without a gap.
        Entity[] presets = [.. Enum.GetValues<HapticPreset>().Where(preset => preset != HapticPreset.None).Select(PresetButton)];
        Ui.ShareFontSize(presets);
        var tray = Tray(
        [
            .. presets.Chunk(3).Select(Row),
            .. sliders,
            Row(
                Command("Plain", ButtonStyle.Special, Key.V, demo.SimpleVibrate, HALF),
                Command("Continuous", ButtonStyle.Primary, Key.Space, demo.CustomizableHaptics, HALF)),
            Notes("Plain: the phone's standard vibration, unshaped. Continuous: one haptic shaped by the three sliders. The badges are keys."),
        ]);
        return [SampleStage.Flat(UiColors.Orange), SampleFrame.Page(Phone().Anchored(Anchor.Top, 0, -285), tray.With(demo))];
    }

    private static Entity PresetButton(HapticPreset preset, int index)
    {
        // The label is empty and the command has no action, because DEMO_QuiverButtonTest fills in
        // the preset's name and hooks up the click when it is created.
        var button = Command("", ButtonStyle.Secondary, Key.Digit1 + index, width: THIRD).Named(preset.ToString()).Part(out Label label);
        label.FontSize = 30;
        return button.With(new DEMO_QuiverButtonTest { m_Type = preset });
    }

    /// <summary>
    /// ShownHaptics needs a second With: the labels are assigned while the arguments of the first
    /// are evaluated. It sits on the phone itself, so its shake carries the icon and both texts
    /// along.
    /// </summary>
    private static Entity Phone() => Ui.Icon(UiSprites.Named("Phone"))
        .With(
            Ui.Icon(Icons.Vibration, 190).Anchored(Anchor.Center, -230),
            Ui.Text("Ready", TextStyle.Heading with { Size = 60 }).Sized(440, 90).Anchored(Anchor.Center, 110, 85).Part(out Label request),
            Ui.Text("nothing asked yet", TextStyle.Body with { Size = 38, Color = Color.White, Alignment = Anchor.Top })
                .Sized(440, 160).Anchored(Anchor.Center, 110, -55).Part(out Label details))
        .With(new ShownHaptics { m_Request = request, m_Details = details });
}
