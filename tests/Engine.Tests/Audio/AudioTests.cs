/*
 * Checks audio sources, mixer groups, voices and output by the samples that come out. Play starts
 * a source on a fresh entity, the test then adjusts it, and Tap.Listen returns what is heard while
 * frames are stepped. Most clips are constant levels, so a sample's value tells which sources
 * sound and how loud; sines serve where pitch or clipping matters. Two tests do without the tap:
 * one has no output at all, the other opens its own.
 */
namespace Engine.Tests.Audio;

public class AudioTests : EngineTest
{
    /// <summary>
    /// Made at first use, so a test that never touches it runs silent.
    /// </summary>
    private AudioTap Tap => field ??= new(() => Step());

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5)]
    [InlineData(1, 0.5f, 1.5)]
    public void A_silent_run_times_playback_in_real_time_without_making_the_samples(float pitch, float delay, double seconds)
    {
        var made = false;
        // One second long by declaration; the function that makes the samples merely records that
        // it was called.
        var clip = new AudioClip(1, () =>
        {
            made = true;
            return [];
        });
        var source = Play(clip, delay);
        clip.Preload();
        (source.Pitch, Time.Scale) = (pitch, 0);

        // Pitch 2 halves the second to 0.5, and a delay of 0.5 adds up to 1.5, even with
        // Time.Scale at 0. The end is noticed between frames, hence a tolerance of just over one
        // frame.
        Near.Equal(seconds, RunUntil(() => !source.IsPlaying), FrameTime * 1.1);
        Assert.False(made);
    }

    [Theory]
    [InlineData(44100, 1, 440)]
    [InlineData(22050, 1, 440)]
    [InlineData(44100, 1.5f, 660)]
    public void A_looping_tone_is_resampled_to_its_pitch_without_a_seam(int sampleRate, float pitch, float frequency)
    {
        var source = Play(AudioTap.Sine(440, 0.2f, sampleRate: sampleRate));
        (source.Loop, source.Pitch) = (true, pitch);

        var heard = Tap.Listen(1).Left;
        // The clip holds 440 × 0.2 = 88 whole cycles, so its end meets its start and one unbroken
        // sine can be expected across the loops.
        var error = heard.Select((sample, i) => Math.Abs(sample - 0.5 * Math.Sin(Math.Tau * frequency * i / AudioTap.SAMPLE_RATE))).Max();
        Assert.InRange(error, 0, 0.001);
    }

    [Fact]
    public void Changes_of_volume_pauses_and_stops_take_effect_within_a_frame_and_do_not_click()
    {
        var source = Play(AudioTap.Level(0.5f, 5));
        // Carried from change to change: the next sound must begin at the level where the last one
        // ended.
        var level = Tap.Listen(0.1).Last;
        (Action Change, float Level)[] changes = [(() => source.Volume = 0.2f, 0.1f), (source.Pause, 0), (source.Resume, 0.1f), (source.Stop, 0)];
        foreach (var (change, expected) in changes)
        {
            change();
            var heard = Tap.Listen(FrameTime);
            // The first sample still has the old level and no step exceeds 0.002, so a change must
            // be a ramp that is finished by the end of the frame.
            Near.Equal(level, heard.Left[0], 0.002);
            Assert.InRange(heard.LargestStep, 0, 0.002f);
            Near.Equal(expected, level = heard.Last);
        }
    }

    [Fact]
    public void A_paused_source_has_not_ended_and_goes_on_from_where_it_was()
    {
        var source = Play(AudioTap.Level(0.5f, 0.5f));
        Tap.Listen(0.25);
        source.Pause();
        // Longer than the quarter second that is left, so a source that ran on while paused would
        // have ended by now.
        Tap.Listen(1);
        Assert.Equal((false, false), (source.IsPlaying, source.IsStopped));

        source.Resume();
        // Counts the sounding samples: 0.5 s less the 0.25 s heard before the pause.
        Near.Equal(0.25, Tap.Listen(1).Left.Count(sample => sample != 0) / (double)AudioTap.SAMPLE_RATE, 0.01);
        Assert.True(source.IsStopped);
    }

    [Fact]
    public void Sound_goes_on_while_a_frame_stalls_and_ends_with_its_entity()
    {
        var source = Play(AudioTap.Level(0.5f, 2));
        Tap.Listen(FrameTime);
        var stall = new float[AudioTap.SAMPLE_RATE];
        // Reads the output directly with no Step in between, as a device would during a long
        // frame; a gap would show up as a second distinct value.
        Tap.Output.Read(stall);
        Assert.Equal([0.5f], stall.Distinct());

        source.Entity.DestroyImmediately();
        Assert.Equal(0, Tap.Listen(FrameTime).Last);
    }

    [Theory]
    [InlineData(0, -6.0206f, 0.25f)]
    [InlineData(-20, 6.0206f, 0.1f)]
    [InlineData(-80, 20, 0)]
    public void The_decibels_of_a_group_and_its_parent_add_up(float main, float own, float level)
    {
        // Decibels add up along the chain: 0 - 6.0206 halves the 0.5 to 0.25, and -20 + 6.0206
        // scales it by 0.2 to 0.1. In the last case -60 would still leave 0.0005, far outside the
        // tolerance, so a group at -80 must count as silent whatever its child adds.
        var mixer = new AudioMixer();
        Play(AudioTap.Level(0.5f, 1)).Group = mixer.AddGroup("Effects", mixer.AddGroup("Main", exposedAs: "Volume"), decibels: own);
        mixer.SetDecibels("Volume", main);
        Near.Equal(level, Tap.Listen(0.1).Peak, 1e-5);
    }

    [Theory]
    [InlineData(0, 5, 1, 0.25f, 0.25f)]
    [InlineData(5, 0, 1, 0, 0.25f)]
    [InlineData(-20, 0, 1, 0, 0)]
    [InlineData(-20, 0, 0, 0.5f, 0.5f)]
    public void A_positional_sound_is_heard_from_where_it_is(float x, float z, float blend, float left, float right)
    {
        Spawn(new AudioListener());
        // With linear rolloff from 0 to 10, a distance of 5 halves the 0.5 to 0.25 and a distance
        // of 20 leaves nothing. To the right, the left ear hears none of it. A blend of 0 ignores
        // the position.
        var source = Play(AudioTap.Level(0.5f, 1));
        (source.SpatialBlend, source.Rolloff, source.MinDistance, source.MaxDistance) = (blend, AudioRolloff.Linear, 0, 10);
        source.Transform.Position = new(x, 0, z);

        var heard = Tap.Listen(0.1);
        Near.Equal(new Vector2(left, right), new(heard.Last, heard.Right[^1]));
    }

    // Three sources of 0.1, 0.2 and 0.4, begun in that order: what is heard tells which of them have a voice.
    [Theory]
    [InlineData(2, 128, 128, 128, 0.3)] // among equals, those that began first
    [InlineData(2, 200, 128, 0, 0.6)]
    [InlineData(1, 256, 0, 128, 0.2)]
    [InlineData(1, -5, 300, 1, 0.1)] // held within 0..256
    [InlineData(3, 256, 256, 256, 0.7)]
    [InlineData(0, 0, 0, 0, 0)]
    public void Beyond_the_voice_limit_the_sources_of_lowest_priority_are_not_heard(int limit, int first, int second, int third, float heard)
    {
        Tap.Output.VoiceLimit = limit;
        // A lower number ranks higher: with a limit of 2, priorities 200, 128 and 0 leave the
        // second and third, 0.2 + 0.4 = 0.6.
        int[] priorities = [first, second, third];
        for (var i = 0; i < 3; i++) Play(AudioTap.Level(0.1f * (1 << i), 1)).Priority = priorities[i];

        Near.Equal(heard, Tap.Listen(0.1).Last);
    }

    [Fact]
    public void A_source_left_unheard_comes_back_where_it_has_got_to_once_there_is_room()
    {
        Tap.Output.VoiceLimit = 1;
        var waiting = Play(AudioTap.Level(0.1f, 1));
        var first = Play(AudioTap.Level(0.4f, 5));
        (waiting.Priority, first.Priority) = (200, 100);
        // The source that began later wins the one voice, since its priority of 100 outranks 200.
        Near.Equal(0.4, Tap.Listen(0.25).Last);
        Assert.True(waiting.IsPlaying);

        // A paused source takes no room.
        first.Pause();
        Near.Equal(0.1, Tap.Listen(0.25).Last);
        first.Resume();
        var back = Tap.Listen(0.25);
        // On losing its voice, the waiting source fades into the other rather than being cut off.
        Near.Equal(0.1, back.Left[0], 0.01);
        Assert.InRange(back.LargestStep, 0, 0.05f);
        Near.Equal(0.4, back.Last);

        first.Stop();
        var handover = Tap.Listen(0.1);
        Near.Equal(0.4, handover.Left[0], 0.01);
        Assert.InRange(handover.LargestStep, 0, 0.05f);
        // Three quarters of the waiting source's second had passed before the handover, heard or
        // not, so a quarter is left. The threshold is half its level of 0.1, which leaves out
        // silence and the end of a fade.
        var left = handover.Left.Concat(Tap.Listen(1).Left).Count(sample => sample > 0.05f) / (double)AudioTap.SAMPLE_RATE;
        Near.Equal(0.25, left, 0.02);
        Assert.True(waiting.IsStopped);
    }

    [Fact]
    public void Thirty_two_sources_are_heard_at_once_unless_the_output_is_set_otherwise()
    {
        for (var i = 0; i < 40; i++) Play(AudioTap.Level(0.01f, 1));
        // All 40 would give 0.40, so 0.32 means that 32 are heard.
        Near.Equal(0.32, Tap.Listen(0.1).Last);

        Tap.Output.VoiceLimit = 36;
        Near.Equal(0.36, Tap.Listen(0.1).Last);
    }

    [Fact]
    public void A_pile_of_loud_sounds_is_turned_down_rather_than_clipped()
    {
        // Begun together, the ten sines are in phase and would add up to a peak of 9.
        for (var i = 0; i < 10; i++) Play(AudioTap.Sine(200, 1, 0.9f));
        Assert.InRange(Tap.Listen(0.1).Peak, 0.9f, 1);

        // A sine's mean square is half its peak's; a clipped one's comes close to all of it.
        Near.Equal(0.5, Tap.Listen(0.5).Left.Average(sample => sample * sample), 0.03);
    }

    [Fact]
    public void A_clip_that_is_slow_to_make_holds_nothing_up_and_one_that_fails_is_logged()
    {
        var output = AudioOutput.Open(AudioTap.SAMPLE_RATE);
        // Keeps the slow clip unfinished until the test sets it; the 10 s timeout gives an empty
        // clip instead of hanging the run.
        using var go = new ManualResetEventSlim();
        var slow = new AudioClip(1, () => go.Wait(10_000) ? [0.5f, 0.5f, 0.5f] : []);
        var broken = new AudioClip(1, () => throw new InvalidOperationException("out of tune"));
        Play(slow);
        Play(broken);
        // These frames must pass while one clip is still being made and the other has failed.
        Step(3);

        go.Set();
        // Samples waits for the clip to be made; for the broken one it throws the maker's
        // exception.
        Assert.Equal(3, slow.Samples.Length);
        Assert.Throws<InvalidOperationException>(() => broken.Samples.Length);
        Step();
        var samples = new float[2];
        output.Read(samples);
        Assert.Equal([0.5f, 0.5f], samples);
        ExpectError("out of tune");
    }

    [Fact]
    public void Playing_and_mixing_allocate_nothing_per_frame()
    {
        // Touching Tap here creates it, and the buffer, before the measuring starts.
        var (output, buffer) = (Tap.Output, new float[1600]);
        Play(AudioTap.Sine(440, 0.1f)).Loop = true;
        Assert.Equal(0, AllocatedBy(() =>
        {
            Step(10);
            output.Read(buffer);
        }));
    }

    /// <summary>
    /// The source is already playing when it is returned, so whatever callers set on it has to work
    /// after Play.
    /// </summary>
    private static AudioSource Play(AudioClip clip, float delay = 0)
    {
        var source = Spawn(new AudioSource { Clip = clip });
        source.Play(delay);
        return source;
    }
}
