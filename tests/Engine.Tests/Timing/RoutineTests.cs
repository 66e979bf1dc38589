/*
 * Checks when routines and delayed calls go on, and what ends them. The tests start them on one
 * Owner component, step the runtime by frames and compare the journal, whose order shows at which
 * point each wait ended. Waiting is the shared routine: it waits once and then writes a note.
 * Tests that provoke an exception must also claim the logged error with ExpectError.
 */
namespace Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so owner and journal start
    /// fresh.
    /// </summary>
    private readonly Owner m_Owner = Spawn(new Owner());
    private readonly List<string> m_Journal = [];

    [Fact]
    public void A_routine_runs_to_its_first_wait_inside_the_call_that_starts_it_nested_ones_included()
    {
        var routine = m_Owner.StartRoutine(Outer());
        Assert.Equal(["outer", "inner"], m_Journal);

        Step();
        // One frame ends both: the outer routine goes on in the same step in which the inner one
        // finishes, without losing a frame to the nesting.
        Assert.Equal(["outer", "inner", "inner done", "outer done"], m_Journal);
        Assert.True(routine.IsDone);

        IEnumerator<Wait> Outer()
        {
            m_Journal.Add("outer");
            yield return Wait.For(Inner());
            m_Journal.Add("outer done");
        }

        IEnumerator<Wait> Inner()
        {
            m_Journal.Add("inner");
            yield return Wait.NextFrame;
            m_Journal.Add("inner done");
        }
    }

    /// <summary>
    /// At 60 frames a second half a second is 30 frames. At half speed the scaled clock needs 60,
    /// while the unscaled one still needs 30.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 30)]
    [InlineData(false, 0.5f, 60)]
    [InlineData(true, 0.5f, 30)]
    public void Half_a_second_takes_the_frames_that_its_clock_calls_for(bool unscaled, float timeScale, int frames)
    {
        Time.Scale = timeScale;
        var routine = m_Owner.StartRoutine(Waiting(unscaled ? Wait.UnscaledSeconds(0.5f) : Wait.Seconds(0.5f)));

        // Stops one frame short, so that a wait that ends early is caught as well as one that ends
        // late.
        Step(frames - 1);
        Assert.False(routine.IsDone);
        Step();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Waits_end_at_their_own_point_of_the_frame()
    {
        // The waits are started in another order than they end in, so the journal cannot come out
        // right by order of starting.
        m_Owner.StartRoutine(Waiting(Wait.EndOfFrame, "end"));
        m_Owner.CallAfter(0, () => m_Journal.Add("call"));
        m_Owner.StartRoutine(Waiting(Wait.NextFrame, "frame"));
        m_Owner.StartRoutine(Waiting(Wait.FixedStep, "step"));

        Runtime.Step(Time.FIXED_DELTA, () => m_Journal.Add("draw"));

        Assert.Equal(["step", "frame", "call", "draw", "end"], m_Journal);
    }

    /// <summary>
    /// Disabling the component stops neither. Deactivating the entity ends the routine but leaves
    /// the delayed call, and destroying it ends both.
    /// </summary>
    [Theory]
    [InlineData("disable", "routine call")]
    [InlineData("deactivate", "call")]
    [InlineData("destroy", "")]
    public void Routines_end_with_their_entity_s_activity_and_calls_with_their_owner(string fate, string survivors)
    {
        m_Owner.StartRoutine(Waiting(Wait.Seconds(0.1f), "routine"));
        m_Owner.CallAfter(0.2f, () => m_Journal.Add("call"));

        if (fate == "disable") m_Owner.Enabled = false;
        else if (fate == "deactivate") m_Owner.Entity.Active = false;
        else m_Owner.Entity.Destroy();
        RunFor(1);

        Assert.Equal(survivors, string.Join(' ', m_Journal));
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("deactivated by its own step")]
    [InlineData("failed in a wait")]
    public void However_a_routine_ends_its_finally_blocks_run_once_innermost_first(string ending)
    {
        var routine = m_Owner.StartRoutine(Outer());
        Step();

        // The two remaining endings need no action here, because the inner routine brings them
        // about itself.
        if (ending == "stopped") routine.Stop();
        else if (ending == "deactivated") m_Owner.Entity.Active = false;
        else if (ending == "destroyed") m_Owner.Entity.Destroy();
        Step(2);
        // Activating the entity again must not revive the routine, or an entry would be added
        // twice or one of the "went on" notes would appear.
        if (ending == "deactivated") m_Owner.Entity.Active = true;
        Step(2);

        if (ending == "failed in a wait") ExpectError("jammed");
        // A routine that switches off its own entity still runs on to its next yield, so "switched
        // off" comes before the finally blocks.
        Assert.Equal(ending == "deactivated by its own step" ? ["switched off", "inner", "outer"] : ["inner", "outer"], m_Journal);
        Assert.True(routine.IsDone);

        IEnumerator<Wait> Outer()
        {
            try
            {
                yield return Wait.For(Inner());
                m_Journal.Add("outer went on");
            }
            finally
            {
                m_Journal.Add("outer");
            }
        }

        IEnumerator<Wait> Inner()
        {
            try
            {
                yield return Wait.NextFrame;
                if (ending == "deactivated by its own step")
                {
                    m_Owner.Entity.Active = false;
                    m_Journal.Add("switched off");
                }

                // The condition is never true, so nothing gets past this wait. When it throws, it
                // does so while the wait is being checked and not in the body of the iterator, yet
                // the finally blocks must run all the same.
                yield return Wait.Until(() => ending == "failed in a wait" ? throw new InvalidOperationException("jammed") : false);
                m_Journal.Add("inner went on");
            }
            finally
            {
                m_Journal.Add("inner");
            }
        }
    }

    [Fact]
    public void Cancelling_a_method_leaves_the_owner_s_other_calls()
    {
        m_Owner.CallAfter(0.1f, m_Journal.Clear);
        m_Owner.CallAfter(0, () => m_Journal.Add("kept"));

        // Naming the method again makes a new delegate, so the call is found by equality of target
        // and method and not by reference. Had it survived, it would empty the journal after
        // "kept" was added.
        m_Owner.CancelCalls(m_Journal.Clear);
        RunFor(1);

        Assert.Equal(["kept"], m_Journal);
    }

    [Fact]
    public void A_routine_that_throws_ends_alone()
    {
        // The frame count keeps the condition from throwing before the first frame, so
        // StartRoutine returns normally and the failure comes from a later check.
        var failing = m_Owner.StartRoutine(Waiting(Wait.Until(() => Time.FrameCount > 0 ? throw new InvalidOperationException("jammed") : false)));
        // Waiting for a routine that fails ends like waiting for one that finishes, and the
        // exception does not spread to the waiter.
        m_Owner.StartRoutine(Waiting(Wait.For(failing), "after"));

        Step(2);

        ExpectError("jammed");
        Assert.Equal(["after"], m_Journal);
    }

    [Fact]
    public void A_stall_is_one_short_frame()
    {
        Runtime.Step(5);

        // Five seconds are cut to MAX_DELTA, and the clock moves on by just that much.
        Assert.Equal(Time.MAX_DELTA, Time.Now);
    }

    [Fact]
    public void Waiting_allocates_nothing()
    {
        // Started before the measurement, so the iterator and its delegate are not counted. The
        // delayed call is still pending when the 60 frames are over.
        m_Owner.StartRoutine(Forever());
        m_Owner.CallAfter(100, m_Journal.Clear);

        Assert.Equal(0, AllocatedBy(() => Step(60)));

        static IEnumerator<Wait> Forever()
        {
            while (true)
            {
                yield return Wait.Seconds(0.1f);
                yield return Wait.EndOfFrame;
            }
        }
    }

    /// <summary>
    /// The note is written only after the wait, so its place in the journal tells when the wait
    /// ended.
    /// </summary>
    private IEnumerator<Wait> Waiting(Wait wait, string note = "")
    {
        yield return wait;
        m_Journal.Add(note);
    }

    private sealed class Owner : Component;
}
