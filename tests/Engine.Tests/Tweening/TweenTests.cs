/*
 * Runs tweens on one entity and checks values, callback order, lifetime, and memory use. The tests
 * set up tweens or sequences, advance the frames with Step or RunFor, and compare the transform
 * with a value worked out from the ease and the elapsed time. Most choose a linear ease to keep
 * that sum simple; without one, the tween slows down towards its end. Callbacks made by Note log
 * their names in m_Calls, so the list shows which ran and in what order.
 */
namespace Engine.Tests.Tweening;

public class TweenTests : EngineTest
{
    private readonly Transform m_Thing = Scene.Add(new("Thing")).Transform;
    private readonly List<string> m_Calls = [];

    [Fact]
    public void A_tween_takes_its_start_after_its_delay_eases_out_and_ends_exactly_on_time()
    {
        var tween = m_Thing.TweenMoveX(0.3f, 1).Delay(0.5f);
        RunFor(0.25);
        // Moved during the delay, so the tween must start from 4.3 and not from where the thing
        // was when the tween was made. It drives X alone, so Y stays 7.
        m_Thing.Position = new(4.3f, 7, 0);

        RunFor(0.75);
        // Half a second into the motion OutQuad stands at 0.75: 4.3 - 4 * 0.75 = 1.3.
        Near.Equal(1.3, m_Thing.Position.X);
        Near.Equal(0.5, RunUntil(() => tween.IsDone));
        Assert.Equal(new(0.3f, 7, 0), m_Thing.Position);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Callbacks_come_in_order_add_up_and_survive_one_that_throws()
    {
        // One pass lasts one frame. The callbacks are added nearly in reverse, so the order of the
        // calls comes from their kind and not from when they were added.
        var tween = m_Thing.TweenScale(2, FrameTime).Loops(2).OnKill(Note("kill")).OnComplete(() => throw new InvalidOperationException("oops"))
            .OnComplete(Note("complete")).OnStepComplete(Note("pass")).OnUpdate(Note("update")).OnPlay(Note("play")).OnStart(Note("start"));
        Step();
        tween.Pause();
        Step(5);
        tween.Play();
        Step(5);

        // Between two passes "pass" comes before "update"; in the last frame the update comes
        // first, and pass, complete and kill follow. Playing again after the pause repeats "play"
        // but not "start".
        Assert.Equal(["start", "play", "pass", "update", "play", "update", "pass", "complete", "kill"], m_Calls);
        ExpectError("oops");
    }

    [Fact]
    public void A_handle_that_is_kept_after_the_end_does_nothing()
    {
        var old = m_Thing.TweenMoveX(1, 0.1f);
        old.OnComplete(Note("complete")).OnKill(Note("kill"));
        RunFor(0.2);
        var next = m_Thing.TweenMoveY(1, 0.1f);

        // If the old handle still reached anything, X would leave 1, a callback would come twice,
        // or the new tween would not arrive at Y = 1.
        old.From(9);
        old.Pause();
        old.Play();
        old.Complete();
        old.Kill();
        RunFor(0.2);

        Assert.Equal(["complete", "kill"], m_Calls);
        Assert.Equal((new Vector3(1, 1, 0), true), (m_Thing.Position, next.IsDone));
    }

    [Fact]
    public void Killing_goes_by_target_or_id_and_completes_only_when_asked()
    {
        var camera = m_Thing.Entity.Add(new Camera());
        camera.TweenFieldOfView(80, 1);
        m_Thing.TweenMoveX(1, 1).Ease(Ease.Linear).OnComplete(Note("moved"));
        m_Thing.TweenScale(3, 1).Id("grow" + m_Thing.Entity.Id).OnComplete(Note("grown"));
        RunFor(0.5);

        // The id is put together anew, so it is another string object with the same text: ids
        // match by value.
        Tweens.Kill("grow" + m_Thing.Entity.Id, complete: true);
        // Kills only what has the transform as its target. The camera's tween goes on although it
        // sits on the same entity, and "moved" is not called because the kill does not complete.
        m_Thing.KillTweens();
        Assert.Equal((false, true, 1), (m_Thing.IsTweening, camera.IsTweening, Tweens.Count));
        RunFor(0.5);

        Assert.Equal(["grown"], m_Calls);
        // X stopped halfway at 0.5, the completed scale jumped to 3, and the field of view had its
        // full second.
        Near.Equal(new(0.5f, 3, 80), new Vector3(m_Thing.Position.X, m_Thing.LocalScale.X, camera.FieldOfView));
    }

    [Fact]
    public void A_tween_ends_with_its_subject_or_its_target_but_outlasts_a_switch_off()
    {
        var (doomed, other) = (Scene.Add(new("Doomed")), Scene.Add(new("Other")));
        // One tween moves the doomed entity but names the other as its target, and the next does
        // the reverse. Losing either of the two must end a tween without its completion callback.
        doomed.Transform.TweenMoveX(1, 0.5f).Target(other).OnComplete(Note("subject"));
        other.Transform.TweenMoveX(1, 0.5f).Target(doomed).OnComplete(Note("target"));
        m_Thing.TweenMoveX(1, 0.5f).OnComplete(Note("off"));
        m_Thing.Entity.Active = false;
        doomed.Destroy(0.2f);
        RunFor(1);

        Assert.Equal(["off"], m_Calls);
    }

    [Fact]
    public void Each_tween_follows_the_clock_that_it_asked_for()
    {
        var steps = new List<bool>();
        m_Thing.TweenMoveX(1, 1).Ease(Ease.Linear);
        m_Thing.TweenMoveY(1, 1).Ease(Ease.Linear).Unscaled();
        m_Thing.TweenMoveZ(1, 1).Ease(Ease.Linear).InFixedSteps().OnUpdate(() => steps.Add(Time.InFixedStep));
        Time.Scale = 0.5f;
        RunFor(0.5);

        // RunFor counts unscaled time: half a second at half speed is 0.25 s on the scaled clock
        // and 0.5 s on the other.
        Near.Equal(new(0.25f, 0.5f, 0.25f), m_Thing.Position);
        // 0.25 scaled seconds hold 15 physics steps at 60 a second, with one update in each.
        Assert.Equal(Enumerable.Repeat(true, 15), steps);
    }

    /// <summary>
    /// After 1.25 passes, Restart is at 0.25, BackAndForth is on its way back at 1 - 0.25, and
    /// Incremental adds to the first pass. Four passes bring BackAndForth home to 0 and Incremental
    /// to 4.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 1)]
    [InlineData(LoopType.BackAndForth, 0.75f, 0)]
    [InlineData(LoopType.Incremental, 1.25f, 4)]
    public void Loops_work_alike_on_a_tween_and_on_a_sequence(LoopType type, float inSecondPass, float atEnd)
    {
        m_Thing.TweenMoveX(1, 1).Ease(Ease.Linear).Loops(4, type);
        Tweens.Sequence().Append(m_Thing.TweenMoveY(1, 1).Ease(Ease.Linear)).Loops(4, type);

        RunFor(1.25);
        Near.Equal(new Vector2(inSecondPass), m_Thing.Position.XY);
        RunFor(2.75);
        Near.Equal(new Vector2(atEnd), m_Thing.Position.XY);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_sequence_lays_out_its_parts_and_each_starts_from_what_came_before()
    {
        var sequence = Tweens.Sequence()
            .AppendCallback(() => m_Thing.Position = new(10, 0, 0))
            .Append(m_Thing.TweenMoveX(20, 1).Ease(Ease.Linear).OnComplete(Note("first")))
            .AppendInterval(0.5f)
            .Append(m_Thing.TweenMoveX(0, 1).Ease(Ease.Linear))
            .Join(m_Thing.TweenMoveY(4, 1).Ease(Ease.Linear).Delay(0.25f))
            .InsertCallback(0.5f, Note("inserted"));
        sequence.OnComplete(Note("all"));
        // The parts take 1 + 0.5 + 1 seconds, and the joined one ends 0.25 later because of its
        // delay. Parts inside a sequence do not count as tweens of their own.
        Assert.Equal((2.75f, 1), (sequence.Duration, Tweens.Count));

        RunFor(0.5);
        // The first move starts from the 10 that the callback set, so halfway to 20 it is at 15.
        Near.Equal(15, m_Thing.Position.X);
        RunFor(1.5);
        // At 2 s the second move is halfway from 20 to 0, and the joined one, begun at 1.75 s, has
        // done a quarter of its way to 4.
        Near.Equal(new(10, 1, 0), m_Thing.Position);
        sequence.Complete();
        Assert.Equal(new(0, 4, 0), m_Thing.Position);
        Assert.Equal(["inserted", "first", "all"], m_Calls);
    }

    [Fact]
    public void A_looping_sequence_misses_no_callback_in_long_frames_and_stops_when_one_kills_it()
    {
        FrameTime = 0.1f;
        var sequence = Tweens.Sequence().AppendCallback(Note("in")).AppendInterval(0.03f).AppendCallback(Note("out"));
        sequence.Loops(Tween.ENDLESS).OnStepComplete(() =>
        {
            // The tenth call closes the fifth pass, at 0.15 s and so in the middle of the second
            // frame. The passes that would still fit into that frame must not run.
            if (m_Calls.Count == 10) sequence.Kill();
        });
        Step(5);

        Assert.Equal("inoutinoutinoutinoutinout", string.Concat(m_Calls));
    }

    [Fact]
    public void A_given_start_shows_during_the_delay_and_a_curve_decides_where_it_ends()
    {
        // The curve's own span of 2 is stretched over the duration, and its values are used as
        // they are: halfway it gives 0.25, so the scale is 4 * 0.25 = 1, and it ends at 0.5, so
        // the scale stays at 2.
        m_Thing.TweenScale(4, 1).From(Vector3.Zero).Delay(1).Ease(AnimationCurve.Linear(0, 0, 2, 0.5f));
        Assert.Equal(Vector3.Zero, m_Thing.LocalScale);
        RunFor(1.5);
        Near.Equal(1, m_Thing.LocalScale.X);
        RunFor(1);
        Near.Equal(2, m_Thing.LocalScale.X);
    }

    /// <summary>
    /// Shortest goes from 30 back to -10, which is 350, and passes 10. Beyond360 takes the numbers
    /// literally: (30 + 350) / 2 = 190, and (30 + 750) / 2 = 390, which looks like 30. Additive
    /// treats the angle as an amount: 30 + 100 / 2 = 80.
    /// </summary>
    [Theory]
    [InlineData(RotationMode.Shortest, 350, 10)]
    [InlineData(RotationMode.Beyond360, 350, 190)]
    [InlineData(RotationMode.Beyond360, 750, 30)]
    [InlineData(RotationMode.Additive, 100, 80)]
    public void A_rotation_from_thirty_degrees_takes_the_way_of_its_mode(RotationMode mode, float angle, float halfway)
    {
        m_Thing.EulerAngles = new(0, 30, 0);
        m_Thing.TweenRotate(new(0, angle, 0), 1, mode).Ease(Ease.Linear);
        RunFor(0.5);
        Near.Equal(Quaternion.Euler(0, halfway, 0), m_Thing.Rotation);
    }

    [Fact]
    public void Additive_tweens_of_one_value_combine()
    {
        m_Thing.TweenLocalRotate(new(0, 0, 40), 1, RotationMode.Additive);
        m_Thing.TweenLocalRotate(new(0, 0, 30), 0.5f, RotationMode.Additive).Delay(0.2f);
        m_Thing.TweenMove(new(1, 0, 0), 1).Additive();
        m_Thing.TweenMoveY(2, 0.5f).Additive();
        RunFor(1);

        // Each tween adds only its own share, so overlapping ones sum up, 40 + 30 = 70, instead of
        // overwriting each other.
        Near.Equal(Quaternion.Euler(0, 0, 70), m_Thing.Rotation);
        Near.Equal(new(1, 2, 0), m_Thing.Position);
    }

    [Fact]
    public void A_jump_peaks_halfway_and_lands_on_its_mark()
    {
        m_Thing.TweenLocalJump(new(4, 1, 0), 2, 1, 1);
        RunFor(0.5);
        // The height is added to the straight line between start and end: 0.5 + 2 = 2.5 at the
        // middle.
        Near.Equal(new(2, 2.5f, 0), m_Thing.Position);
        RunFor(0.5);
        Assert.Equal(new(4, 1, 0), m_Thing.Position);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Punches_and_shakes_leave_the_scale_as_it_was_however_they_overlap(bool kill, bool resetFirst)
    {
        var largest = 0f;
        for (var i = 0; i < 20; i++)
        {
            // Resetting the scale by hand before the kill takes away what the effect had added, so
            // the kill must not take it off a second time.
            if (resetFirst) m_Thing.LocalScale = Vector3.One;
            if (kill) m_Thing.KillTweens();
            _ = i % 3 == 2 ? m_Thing.TweenShakeScale(new(0.05f), 1) : m_Thing.TweenPunchScale(new(0.3f), 0.1f);
            // Three frames are shorter than either effect, so the next one begins while the last
            // is still running.
            Step(3);
            largest = MathF.Max(largest, m_Thing.LocalScale.X);
        }

        RunFor(1);
        // A single punch reaches 1 + 0.3, so a larger value would mean that overlapping effects
        // pile up.
        Near.Equal(1.3, largest);
        Assert.Equal(Vector3.One, m_Thing.LocalScale);
    }

    /// <summary>
    /// The linear path is 2 + 4 + 2 = 8 long, so its half lies in the middle of the top edge.
    /// Catmull-Rom bulges above that edge to 2.25, and the Bezier curve reaches only 3/4 of its
    /// control points' height, 1.5.
    /// </summary>
    [Theory]
    [InlineData(PathType.Linear, 2, 2)]
    [InlineData(PathType.CatmullRom, 2, 2.25f)]
    [InlineData(PathType.CubicBezier, 2, 1.5f)]
    public void A_path_is_half_done_at_its_middle(PathType type, float x, float y)
    {
        Vector3[] around = [new(0, 2, 0), new(4, 2, 0), new(4, 0, 0)];
        // A Bezier segment is given as its end point followed by its two control points, hence the
        // other order.
        m_Thing.TweenPath(type == PathType.CubicBezier ? [around[2], around[0], around[1]] : around, 1, type).Ease(Ease.Linear);
        RunFor(0.5);
        Near.Equal(new(x, y, 0), m_Thing.Position);
        RunFor(0.5);
        Near.Equal(around[2], m_Thing.Position);
    }

    [Fact]
    public void Running_tweens_allocate_nothing_and_a_new_one_is_a_single_small_object()
    {
        var updates = 0;
        m_Thing.TweenMoveX(1, 0.1f).Loops(Tween.ENDLESS).OnUpdate(() => updates++).OnUpdate(() => updates++);
        m_Thing.TweenShakeScale(Vector3.One, 100);
        m_Thing.TweenPath([Vector3.Up, Vector3.One], 100, PathType.CatmullRom);
        Tweens.Sequence().Append(m_Thing.TweenRotate(Vector3.One, 0.1f)).AppendCallback(() => updates++).Loops(Tween.ENDLESS, LoopType.BackAndForth);
        Assert.Equal(0, AllocatedBy(() => Step(30)));

        // The lower bound shows that the measurement does notice an allocation, without which the
        // zero above would prove little.
        Assert.InRange(
            AllocatedBy(() =>
            {
                m_Thing.TweenMove(Vector3.One, 0);
                Step();
            }),
            1,
            256);
    }

    private Action Note(string call) => () => m_Calls.Add(call);
}
