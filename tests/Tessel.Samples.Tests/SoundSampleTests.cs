/*
 * Works the audio and haptics samples by key or button and checks the resulting playback state,
 * volume and on-screen request text. Every test opens its sample afresh, then reads the component
 * that reflects the input.
 */
using Tessel.Audio;
using Tessel.Audio.Demo;

namespace Tessel.Samples.Tests;

public sealed class SoundSampleTests : SampleUser
{
    [Fact]
    public void A_track_is_played_paused_resumed_and_stopped_by_keys_of_its_own()
    {
        Open("audio");
        var drums = Scene.Find<DEMO_AudioTrigger3D>()!;

        // T starts, pauses and resumes the same track, with Digit5 pressed in between to show that
        // another key leaves it playing.
        Hit(Key.T).Hit(Key.Digit5);
        Assert.True(drums.UsedSource!.IsPlaying);
        Assert.Same(drums.Entity, drums.UsedSource.Entity);
        Hit(Key.T);
        Assert.True(drums.UsedSource.IsPaused);
        Hit(Key.T);
        Assert.True(drums.UsedSource.IsPlaying);
        // The stop is checked after 0.3 s, so it need not be immediate.
        Hit(Key.B).Wait(0.3);
        Assert.True(drums.UsedSource.IsStopped);
    }

    [Fact]
    public void The_desk_pauses_effects_and_sets_the_volume_by_separate_keys()
    {
        Open("audio");
        var desk = Scene.Find<DEMO_AudioController>()!;

        Hit(Key.L).Hit(Key.M);
        Assert.Equal((0, true), (desk.m_DEBUGCurrentValue, AudioManager.IsAudioPause(SoundType.SoundEffect)));
        // Raising the volume from 0 to 0.8 must not lift the pause, which the next check confirms.
        Hit(Key.G);
        Assert.Equal(0.8f, desk.m_DEBUGCurrentValue, 3);
        Assert.True(AudioManager.IsAudioPause(SoundType.SoundEffect));
    }

    [Theory]
    [InlineData("HeavyImpact", "Preset", "Heavy impact")]
    [InlineData("Plain", "Vibration", "plain")]
    [InlineData("Continuous", "Continuous", "intensity 0.80\nsharpness 0.40\nfor 1.0 s")]
    public void The_phone_shows_what_the_device_was_asked_for(string button, string request, string details)
    {
        Open("haptics");
        Click(button);

        var phone = Scene.Find<ShownHaptics>()!;
        Assert.Equal((request, details), (phone.m_Request.Text, phone.m_Details.Text));
    }
}
