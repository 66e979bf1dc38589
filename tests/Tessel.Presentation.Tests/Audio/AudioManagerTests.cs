/*
 * Checks AudioManager by what is heard. Tests play sounds from a small table of events and measure
 * the output with an AudioTap, whose Listen runs the engine for a time and gives the level, the
 * frequency and the right channel. Level clips are constant, so volumes, fades and mutes can be
 * read straight off the output, while sines serve where pitch matters. The constructor spawns the
 * manager on the table, and tests may change entries later, since a change counts from the next
 * Play.
 */
using Tessel.Audio;
using Tessel.MobileToolkit.Ads;

namespace Tessel.Presentation.Tests.Audio;

public class AudioManagerTests : EngineTest
{
    /// <summary>
    /// The clip's level of 0.8 times the event's volume of 0.5.
    /// </summary>
    private const float EFFECT = 0.4f;
    private const float MUSIC = 0.2f;

    private readonly AudioEventsData m_Table = new();
    private readonly AudioTap m_Tap;

    public AudioManagerTests() : base(options => options with { MainAssembly = typeof(Sounds).Assembly })
    {
        // Listening steps the engine, so it moves delays, fades and tweens on as well.
        m_Tap = new(() => Step());
        // Lasts one second at normal pitch and may sound twice at once; the tests below rely on
        // both.
        m_Table.Events["Effect"] = new([AudioTap.Level(0.8f, 1)], 0.5f) { MaxSoundCount = 2 };
        m_Table.Events["Music"] = new([AudioTap.Level(MUSIC, 0.1f)], 1) { SoundType = SoundType.Ambience };
        m_Table.Events["Coin"] = new([AudioTap.Sine(200, 0.4f)], 1) { AutoPitchEnabled = true };
        // Three sources to begin with, so that a fourth sound at once has to go beyond the pool.
        Spawn(AudioManager.WithStandardMixer(m_Table, initialSourceCount: 3));
    }

    /// <summary>
    /// The names are the keys of the table and the order gives the numbers. Odd has no entry until
    /// a test adds one.
    /// </summary>
    [AudioEnum]
    private enum Sounds { None, Effect, Music, Coin, Odd }

    [Fact]
    public void A_sound_waits_out_its_delay_and_fades_in_and_out_in_straight_lines()
    {
        AudioManager.Play(Sounds.Music, loop: true, customVolume: 0.5f, timeToFadeIn: 1, delay: 0.5f);
        Assert.Equal(0, m_Tap.Listen(0.5).Peak);
        // The target is 0.2 × 0.5 = 0.1. Halfway through the fade of one second that gives 0.05,
        // and the next second reaches the whole.
        Near.Equal(MUSIC / 4, m_Tap.Listen(0.5).Last);
        Near.Equal(MUSIC / 2, m_Tap.Listen(1).Last);

        AudioManager.Stop(Sounds.Music, 0.5f);
        // A sound that is fading out no longer counts as playing, though it is still heard: 0.05
        // after half of the fade.
        Assert.False(AudioManager.IsPlaying(Sounds.Music));
        Near.Equal(MUSIC / 4, m_Tap.Listen(0.25).Last);
        Assert.Equal(0, m_Tap.Listen(0.3).Last);
    }

    [Fact]
    public void Quick_repeats_rise_in_pitch_up_to_the_limit_and_start_over_after_a_rest()
    {
        // Pitches of 1, 2, 3 and 3 times 200 Hz, then 1 again after the long rest. The clip of 0.4
        // seconds is over before the next play, so one tone is measured at a time.
        foreach (var (frequency, rest) in new[] { (200, 0.5), (400, 0.5), (600, 0.5), (600, 2.5), (200, 0) })
        {
            AudioManager.Play(Sounds.Coin);
            Near.Equal(frequency, m_Tap.Listen(0.1).Frequency, 10);
            m_Tap.Listen(rest);
        }
    }

    [Fact]
    public void A_one_shot_that_ends_frees_its_own_place_and_not_that_of_an_older_one()
    {
        var slow = AudioManager.Play(Sounds.Effect, pitch: 0.25f);
        // At four times the pitch this ends after 0.25 seconds, while the slow one would last 4
        // seconds.
        var quick = AudioManager.Play(Sounds.Effect, pitch: 4);
        // Refused, because two are playing and MaxSoundCount is 2.
        Assert.Null(AudioManager.Play(Sounds.Effect));
        Near.Equal(EFFECT, m_Tap.Listen(0.5).Last);

        // Had the quick sound freed the slow one's place when it ended, this would miss the slow
        // one and it would still be heard.
        AudioManager.Stop(Sounds.Effect, 0);
        Assert.Equal(0, m_Tap.Listen(0.1).Last);

        // Had a source been pooled twice, two of these would share it.
        var next = Enumerable.Range(0, 4).Select(_ => AudioManager.Play(Sounds.Coin)).ToHashSet();
        Assert.Equal(4, next.Count);
        // Both earlier sources are back in use among the four, and the one beyond the pool of
        // three brings the warning.
        Assert.ProperSubset(next, new HashSet<AudioSource?> { slow, quick });
        Assert.Contains("Not enough sources available", Assert.Single(Warnings));
    }

    [Fact]
    public void A_loop_that_is_played_again_replaces_itself()
    {
        AudioManager.Play(Sounds.Music, loop: true);
        m_Tap.Listen(0.5);
        AudioManager.Play(Sounds.Music, loop: true);
        // The old loop fades out under the new one. After 0.1 seconds it is at 0.6, which fits a
        // straight fade of 0.25 seconds, and together they give 1.6.
        Near.Equal(MUSIC * 1.6, m_Tap.Listen(0.1).Last);
        Near.Equal(MUSIC, m_Tap.Listen(0.5).Last);
    }

    [Theory]
    [InlineData(AdType.Interstitial, true)]
    [InlineData(AdType.RewardedVideo, true)]
    [InlineData(AdType.Banner, false)]
    public void A_full_screen_ad_mutes_everything_and_the_chosen_volume_comes_back_after_it(AdType type, bool mutes)
    {
        var ads = Spawn(new AdManager());
        AudioManager.SetVolume(0.6f);
        AudioManager.Play(Sounds.Music, loop: true);
        AudioManager.Play(Sounds.Effect);
        // The volume of 0.6 is heard as a tenth, not as 0.6: (0.2 + 0.4) / 10 = 0.06.
        var level = (MUSIC + EFFECT) / 10;

        ads.SendAdStatusNotification(type, AdStatus.Show);
        // A click while the ad is showing must not bring the sound back.
        ads.SendAdStatusNotification(type, AdStatus.Click);
        // The peak and not the last sample, so that even a brief leak would fail.
        Near.Equal(mutes ? 0 : level, m_Tap.Listen(0.1).Peak, 1e-6);
        ads.SendAdStatusNotification(type, AdStatus.Hide);
        Near.Equal(level, m_Tap.Listen(0.1).Last);

        AudioManager.AmbienceVolumeOff();
        Near.Equal(EFFECT / 10, m_Tap.Listen(0.1).Last);
        AudioManager.AmbienceVolumeOn();
        Near.Equal(level, m_Tap.Listen(0.1).Last);
    }

    [Fact]
    public void Switches_stop_and_bar_their_sounds_and_the_master_switch_holds_over_the_others()
    {
        AudioManager.Play(Sounds.Music, loop: true);
        AudioManager.Play(Sounds.Effect, loop: true);
        // Stops the loop that is playing and also bars new ones, as the null below shows.
        AudioManager.SetAudioEnabled(false, SoundType.SoundEffect);
        Assert.Null(AudioManager.Play(Sounds.Effect));
        Near.Equal(MUSIC, m_Tap.Listen(0.3).Last);

        AudioManager.SetAudioEnabled(false);
        // Given while the master switch is off, this leaves no mark: music plays again once the
        // master is on. Effects, switched off before it, stay off.
        AudioManager.SetAudioEnabled(false, SoundType.Ambience);
        Assert.Null(AudioManager.Play(Sounds.Music));
        Assert.Equal(0, m_Tap.Listen(0.3).Last);

        AudioManager.SetAudioEnabled(true);
        Assert.NotNull(AudioManager.Play(Sounds.Music));
        Assert.False(AudioManager.IsAudioEnable(SoundType.SoundEffect));
        Assert.Throws<ArgumentOutOfRangeException>("soundType", () => AudioManager.IsAudioEnable((SoundType)5));
    }

    [Fact]
    public void Losing_focus_holds_every_sound_even_a_delayed_one_and_regaining_it_lifts_every_pause()
    {
        AudioManager.Play(Sounds.Effect);
        // Still in its delay when the pause and the loss of focus come.
        AudioManager.Play(Sounds.Music, loop: true, delay: 0.5f);
        AudioManager.Pause(SoundType.Ambience);
        Near.Equal(EFFECT, m_Tap.Listen(0.1).Last);

        Runtime.SetPaused(true);
        // Lifting a pause without focus must not make the effect heard.
        AudioManager.Unpause(Sounds.Effect);
        Assert.Null(AudioManager.Play(Sounds.Coin));
        Assert.Equal(0, m_Tap.Listen(2).Last);
        Assert.True(AudioManager.IsPlaying(Sounds.Effect) && AudioManager.IsAudioPause(SoundType.SoundEffect));

        Runtime.SetPaused(false);
        // The two seconds without focus count neither for the delay nor for the effect. The delay
        // has 0.4 seconds to go, so the music has joined by now, and the effect is at 0.9 of its
        // one second; the next 0.2 end it. The pause on ambience has gone too.
        Near.Equal(EFFECT + MUSIC, m_Tap.Listen(0.8).Last);
        Near.Equal(MUSIC, m_Tap.Listen(0.2).Last);
        Assert.False(AudioManager.IsPlaying(Sounds.Effect));
    }

    [Fact]
    public void One_instance_can_be_paused_or_stopped_alone()
    {
        var (first, second) = (AudioManager.Play(Sounds.Effect)!, AudioManager.Play(Sounds.Effect, customVolume: 0.25f)!);
        AudioManager.Pause(first);
        // A custom volume replaces the event's own: 0.8 × 0.25 = 0.2, half of EFFECT.
        Near.Equal(EFFECT / 2, m_Tap.Listen(0.1).Last);

        AudioManager.Unpause(first);
        AudioManager.Stop(Sounds.Effect, second, 0);
        Near.Equal(EFFECT, m_Tap.Listen(0.1).Last);
    }

    [Fact]
    public void A_hosted_sound_comes_from_its_transform_reuses_its_source_and_ends_with_its_host()
    {
        Spawn(new AudioListener());
        // To the right of the listener, so the left side is silent and the right has a quarter of
        // the level.
        var host = Scene.Add(new Entity("Host").At(12.5f, 0, 0));
        var source = AudioManager.Play(Sounds.Music, host.Transform, loop: true);
        var heard = m_Tap.Listen(0.1);
        Near.Equal(new Vector2(0, MUSIC / 4), new(heard.Last, heard.Right[^1]));

        AudioManager.StopSoundsOnTransform(host.Transform);
        m_Tap.Listen(0.3);
        // The stopped source stays with its host and is not lent to other sounds. Volume 0 keeps
        // this one out of the measurements.
        Assert.NotSame(source, AudioManager.Play(Sounds.Coin, customVolume: 0));
        m_Table.Events["Odd"] = m_Table.Events["Music"] with { Preset3D = new("Flat") { new AudioSource { Pan = -1 } } };
        Assert.Same(source, AudioManager.Play(Sounds.Odd, host.Transform, loop: true));
        // Full level on the left, though the host is off to the right: the reused source has taken
        // over the new preset.
        Near.Equal(MUSIC, m_Tap.Listen(0.1).Last);

        host.DestroyImmediately();
        Assert.False(AudioManager.IsPlaying(Sounds.Odd));
        Assert.Equal(0, m_Tap.Listen(0.1).Last);
        Assert.Null(AudioManager.Play(Sounds.Music, host.Transform));
        ExpectError("3D sound on a null transform");
    }

    [Fact]
    public void A_presets_curves_and_doppler_level_are_heard()
    {
        var preset = new AudioSource { SpatialBlendCurve = AnimationCurve.Constant(1), SpreadCurve = AnimationCurve.Constant(180), DopplerLevel = 1 };
        m_Table.Events["Odd"] = new([AudioTap.Sine(400, 2)], 1, new("Siren") { preset });
        Spawn(new AudioListener());
        var host = Scene.Add(new Entity("Host").At(100, 0, 0)).Transform;
        AudioManager.Play(Sounds.Odd, host);
        // From 100 to 32 in one second is a steady 68 per second towards the listener. With sound
        // at 340 per second, 400 Hz is heard as 400 × 340 / (340 − 68) = 500 Hz.
        host.TweenMoveX(32, 1).Ease(Ease.Linear);
        m_Tap.Listen(0.2);

        var heard = m_Tap.Listen(0.5);
        Near.Equal(500, heard.Frequency, 5);
        Assert.InRange(heard.Peak, 0.005, 0.02);
        // The spread of 180 makes both sides equally loud, although the host is on the right.
        Near.Equal(heard.Peak, heard.Right.Max(MathF.Abs), 1e-5f);
    }

    // Only one is heard: the music from everywhere, or the hosted sound, which its preset puts on the right.
    [Theory]
    [InlineData(128, false, MUSIC)] // among equals, the one that began first
    [InlineData(0, false, 0)]
    [InlineData(256, true, MUSIC)]
    [InlineData(127, true, 0)]
    public void When_voices_run_short_a_hosted_sound_has_its_presets_priority(int priority, bool hostedFirst, float left)
    {
        m_Tap.Output.VoiceLimit = 1;
        var host = Scene.Add(new Entity("Host")).Transform;
        m_Table.Events["Odd"] = m_Table.Events["Music"] with { Preset3D = new("Right") { new AudioSource { Priority = priority, Pan = 1 } } };

        if (hostedFirst) AudioManager.Play(Sounds.Odd, host, loop: true);
        AudioManager.Play(Sounds.Music, loop: true);
        if (!hostedFirst) AudioManager.Play(Sounds.Odd, host, loop: true);
        var mix = m_Tap.Listen(0.1);
        // The right side has MUSIC whichever sound wins, so the left side tells them apart. A
        // lower number wins: 127 beats the music's 128 and 256 loses to it, even when the hosted
        // sound began first.
        Near.Equal(new Vector2(left, MUSIC), new(mix.Last, mix.Right[^1]));
    }

    [Fact]
    public void Gaps_in_the_table_are_reported_and_hold_no_source()
    {
        // None is silent without an error, whereas Odd, which lacks an entry, is reported.
        Assert.Null(AudioManager.Play(Sounds.None));
        Assert.Null(AudioManager.Play(Sounds.Odd));
        ExpectError("unknown audio event with name Odd");

        m_Table.Events["Odd"] = new([null], 1);
        AudioManager.Play(Sounds.Odd);
        ExpectError("[Sound] Null AudioClip reference in Odd clips: Element 0");
        Assert.False(AudioManager.IsPlaying(Sounds.Odd));

        // The older form, with a single clip and an empty list, still plays but warns.
        m_Table.Events["Odd"] = new(AudioTap.Level(0.3f, 1), []);
        AudioManager.Play(Sounds.Odd);
        Near.Equal(0.3, m_Tap.Listen(0.1).Last);
        Assert.Contains("Clip field is deprecated", Assert.Single(Warnings));
        // Playing must not write the single clip into the table's list.
        Assert.Empty(m_Table.Events["Odd"].Clips);
    }

    /// <summary>
    /// Coin is the fourth member, counted from 0. The lookup depends on the MainAssembly set in the
    /// constructor.
    /// </summary>
    [Fact]
    public void The_sound_enum_is_found_in_the_main_assembly() => Assert.Equal(Sounds.Coin, AudioManager.IntToMainEnum(3));
}
