namespace Engine.Tests.Hosting;

public sealed class WarmUpTests : EngineTest
{
    [Fact]
    public void Warm_ups_run_on_a_worker_once_the_first_frame_has_ended_and_at_once_after_it()
    {
        var (early, late) = (0, 0);
        Runtime.WarmUp(() => Volatile.Write(ref early, Environment.CurrentManagedThreadId));

        // The first frame's picture must not share the machine with them.
        Thread.Sleep(100);
        Assert.Equal(0, Volatile.Read(ref early));

        Step();
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref early) != 0, TimeSpan.FromSeconds(10)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, early);

        Runtime.WarmUp(() => Volatile.Write(ref late, Environment.CurrentManagedThreadId));
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref late) != 0, TimeSpan.FromSeconds(10)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, late);
    }

    [Fact]
    public void A_warm_up_that_fails_stops_neither_the_frames_nor_the_others()
    {
        var ran = false;
        Runtime.WarmUp(() => throw new InvalidDataException("No serializer"));
        Runtime.WarmUp(() => Volatile.Write(ref ran, true));

        Step(3);

        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref ran), TimeSpan.FromSeconds(10)));
        Assert.Empty(Logged);
    }

    [Fact]
    public void In_real_time_a_wait_for_the_warm_ups_so_far_lasts_until_they_have_ended_and_not_for_later_ones()
    {
        using var early = new ManualResetEventSlim();
        using var late = new ManualResetEventSlim();
        try
        {
            Runtime.WarmUp(early.Wait);
            var soFar = Runtime.WarmUpsSoFar();
            Runtime.Step(Time.FIXED_DELTA, inRealTime: true);
            Runtime.WarmUp(late.Wait);
            Assert.False(soFar.IsDone);

            early.Set();
            Assert.True(SpinWait.SpinUntil(() => soFar.IsDone, TimeSpan.FromSeconds(30)));
            Assert.False(Runtime.WarmUpsSoFar().IsDone);

            // A frame of exact time never waits a frame for them.
            Step();
            Assert.True(Runtime.WarmUpsSoFar().IsDone);
        }
        finally
        {
            early.Set();
            late.Set();
        }
    }

    [Fact]
    public void The_steps_of_every_kind_of_component_of_the_program_are_known_before_the_first_of_that_kind_comes_to_life()
    {
        Step();

        Assert.True(SpinWait.SpinUntil(() => StepSchedule.Knows(typeof(Unplaced)), TimeSpan.FromSeconds(30)));
    }

    // Bodies and shapes draw their ids from one counter for the whole process, and the solver names shapes in contacts by them: a
    // warm-up on a worker that made one would change the ids of a run that makes its own meanwhile.
    [Fact]
    public async Task The_rehearsals_of_play_on_a_worker_make_no_bodies()
    {
        Physics.WarmUp();
        var before = Jitter2.World.RequestId();

        await Task.WhenAll(Task.Run(Convex.Rehearse), Task.Run(ContactBook.Rehearse), Task.Run(ParticleBuffer.Rehearse));

        Assert.Equal(before + 1, Jitter2.World.RequestId());
    }

    // No test brings one to life.
    private sealed class Unplaced : Component
    {
        protected override void OnUpdate() { }
    }
}
