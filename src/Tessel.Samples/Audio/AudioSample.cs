/*
 * Builds a scene of six sound triggers, a controller and the tray of buttons that drives them.
 * Each trigger gets three keys of its own and a row whose buttons call the same methods as those
 * keys. The switches act through the controller or the audio manager and read their state back, so
 * they also follow changes made by key. Triggers and controller must be among the returned
 * entities, since their own updates read the keys.
 */
using Engine.UI;
using Tessel.Audio;
using Tessel.Audio.Demo;
using Tessel.Theme;
using Tessel.Tweeners;
using static Tessel.Audio.Demo.DEMO_AudioEvents;
using static Tessel.Samples.SampleUi;

namespace Tessel.Samples;

/// <summary>A mixing desk: a track for each sound event, above the switches that all of them obey.</summary>
public static class AudioSample
{
    private const float STAGE_Y = 5.75f;
    private const float TRACK_HEIGHT = 94;

    public static Sample Definition { get; } = new(
        "audio", "Audio", "Play, pause and stop by button or by key.\nThe drums come from the moving speaker.", Build);

    private static IEnumerable<Entity> Build()
    {
        var drums = new DEMO_AudioTrigger3D { m_AudioEnum = Solo_Loop, m_IsLooping = true };
        // Knock and coin leave their last sound running, so that quick presses overlap. The others
        // fade theirs out before they play again.
        DEMO_AudioTrigger2D jingle = new() { m_AudioEnum = Solo_OneShot },
            knock = new() { m_AudioEnum = Multi_OneShot, m_StopLastSound = false },
            coin = new() { m_AudioEnum = Coin, m_StopLastSound = false },
            riff = new() { m_AudioEnum = Multi_Loop, m_IsLooping = true },
            music = new() { m_AudioEnum = AmbienceMusic, m_IsLooping = true, m_TimeToFadeInSound = 1, m_TimeToFadeOutSound = 1 };
        // G replaces the default M, which also pauses a sound type. The controller tests each key
        // on its own, so one press of M would do both.
        var controller = new DEMO_AudioController { m_SetGlobalVolumeKeyCode = Key.G };

        var tray = Tray(
        [
            Track("Jingle", jingle, Key.Digit1, Key.Q, Key.Z),
            Track("Knock, one of three", knock, Key.Digit2, Key.W, Key.X),
            Track("Coin, rising", coin, Key.Digit3, Key.E, Key.C),
            Track("Riff, one of three", riff, Key.Digit4, Key.R, Key.V),
            Track("Drums, in 3D", drums, Key.Digit5, Key.T, Key.B),
            Track("Music, ambience", music, Key.Digit6, Key.Y, Key.N),
            .. Switches(controller),
        ]);

        return
        [
            SampleStage.Flat(UiColors.Night),
            SampleStage.Picture(UiSprites.Named("Mascot"), 1.8f).At(0, STAGE_Y + 0.3f, 0).With(new AudioListener()),
            Speaker().With(drums),
            new("Sounds") { controller, jingle, knock, coin, riff, music },
            SampleFrame.Page(tray),
        ];
    }

    /// <summary>
    /// The keys are set here because a trigger starts with the same key for all three actions.
    /// </summary>
    private static Entity Track(string name, DEMO_AudioTrigger2D trigger, Key play, Key pause, Key stop)
    {
        (trigger.m_StartKeycode, trigger.m_PauseKeycode, trigger.m_StopKeycode) = (play, pause, stop);
        Enum audioEvent = trigger.m_AudioEnum;
        // The manager lends a source to other sounds once its own has ended, so the bar first asks
        // whether the event still plays. A position of 1.5 in a clip of length 6 fills 0.25;
        // without a play or a clip the bar is empty.
        var progress = Ui.ProgressBar(out var fill).Across(Anchor.Bottom, 34, 10, 22).EveryFrame(() => fill.FillAmount =
            AudioManager.IsPlaying(audioEvent) && trigger.UsedSource is { Clip: { } clip } source ? source.Position / clip.Length : 0);

        // The well takes what three buttons of 130, each with its gap, leave of the row.
        return Row(
            Ui.Well().Sized(ROW - 3 * (130 + GAP), TRACK_HEIGHT).With(Ui.Text(name, Plain with { Size = 34 }).Across(Anchor.Top, 48, -2, 28), progress),
            Transport(Icons.Play, ButtonStyle.Primary, play, trigger.PlaySound),
            Transport(UiSprites.Named("Pause"), ButtonStyle.Secondary, pause, trigger.PauseSound),
            Transport(UiSprites.Named("Stop"), ButtonStyle.Danger, stop, trigger.StopSound));
    }

    private static Entity Transport(Sprite icon, ButtonStyle style, Key key, Action clicked) =>
        Ui.Button(style, clicked, Ui.Icon(icon, 72)).Named($"Key {key}").Sized(130, TRACK_HEIGHT).WithKeyCap(key);

    /// <summary>
    /// The effect lights ask about SoundEffect, while their buttons act on the type fields of the
    /// desk, so a change to one needs the other. The slider is set each frame from the volume that
    /// the desk reads off the mixer, so it also moves when something else changes the volume.
    /// </summary>
    private static IEnumerable<Entity> Switches(DEMO_AudioController desk) =>
    [
        Row(
            Lit("All on", desk.m_StopAllSoundsKeyCode, desk.EnableAllSounds, AudioManager.IsAudioEnable),
            Lit("FX on", desk.m_EnableSoundTypeKeyCode, desk.EnableSoundType, () => AudioManager.IsAudioEnable(SoundType.SoundEffect)),
            Lit("Hold all", desk.m_PauseAllSoundsKeyCode, desk.PauseAllSounds, AudioManager.IsAudioPause),
            Lit("Hold FX", desk.m_PauseSoundTypeKeyCode, desk.PauseSoundsType, () => AudioManager.IsAudioPause(SoundType.SoundEffect))),
        Row(
            KeyedButton("Stop FX", ButtonStyle.Danger, desk.m_StopSoundTypeKeyCode, desk.StopSoundType),
            KeyedButton("Mute", ButtonStyle.Special, desk.m_SetVolumeOffKeyCode, AudioManager.VolumeOff),
            KeyedButton("Unmute", ButtonStyle.Special, desk.m_SetVolumeOnKeyCode, AudioManager.VolumeOn),
            KeyedButton("0 dB", ButtonStyle.Special, desk.m_SetGlobalVolumeKeyCode, desk.SetGlobalVolume)),
        Notes("All on, FX on: all sound, or only the effects, on or off. Hold all, Hold FX: pause, or go on. "
            + "Stop FX ends the effects. 0 dB: main volume back to 0.8.", lines: 3, size: 32),
        Setting(Ui.Text("Main volume", Plain), Ui.Slider(changed: AudioManager.SetVolume).Sized(580, 100).Part(out Slider volume))
            .EveryFrame(() => volume.SetValue(desk.m_DEBUGCurrentValue)),
    ];

    /// <summary>A button that is gold while a state holds.</summary>
    private static Entity Lit(string text, Key key, Action clicked, Func<bool> isOn)
    {
        var button = KeyedButton(text, ButtonStyle.Quiet, key, clicked);
        // Relies on the order in which the button holds its children: first the side, then the
        // face.
        var (side, face) = (button.Transform.Children[0].Entity.Get<Image>(), button.Transform.Children[1].Entity.Get<Image>());
        // Checked every frame and not on click, since a key or another switch can change the state
        // too.
        return button.EveryFrame(() => (face.Color, side.Color) = isOn() ? ButtonStyle.Ad : ButtonStyle.Quiet);
    }

    /// <summary>
    /// Swings from x -4.2 to -4.2 + 8.4 = 4.2, evenly about the listener at 0.
    /// </summary>
    private static Entity Speaker() => SampleStage.Picture(Icons.Sound, 1.3f, order: 1).At(-4.2f, STAGE_Y - 1.35f, 0).With(new Tweener
    {
        m_Axis = Vector3.Right,
        m_Amplitude = 8.4f,
        m_Curve = AnimationCurve.EaseInOut(0, 0, 1, 1),
        m_Duration = 3,
        m_LoopCount = Tween.ENDLESS,
        m_LoopType = LoopType.BackAndForth,
    });
}
