/*
 * Checks the tweener by putting it on an entity, running simulated time and reading back the
 * transform, colour or fill it drives. Most tests set the tweener's fields first and then add it
 * to the scene, because one that starts at creation begins without a Play call. Many expected
 * numbers rest on the defaults the tests show: a play lasts half a second and moves by one unit
 * along its axis. Later steps in a test depend on the time already run, so changing one RunFor
 * shifts the values expected after it.
 */
using Engine.UI;
using Tessel.Tweeners;
using static Tessel.Tweeners.Tweener;
using Kind = Tessel.Tweeners.Tweener.Type;

namespace Tessel.Presentation.Tests.Tweeners;

public class TweenerTests : EngineTest
{
    [Theory]
    [InlineData(StartBehaviour.AtCreation, StopBehaviour.WhenDestroyed, "+++++")]
    [InlineData(StartBehaviour.AtCreation, StopBehaviour.WhenDisabled, "+----")]
    [InlineData(StartBehaviour.WhenEnabled, StopBehaviour.WhenDisabled, "+-+++")]
    [InlineData(StartBehaviour.OnShow, StopBehaviour.OnHide, "---+-")]
    [InlineData(StartBehaviour.Manual, StopBehaviour.WhenDestroyed, "-----")]
    public void It_starts_and_stops_by_itself_when_told_to(StartBehaviour start, StopBehaviour stop, string playing)
    {
        // The string holds one sign per event, in the order of the array: after a frame, after
        // switching off, after switching on, after show and after hide. For "+-+++" the tweener
        // restarts when enabled, and the later show and hide leave it playing.
        var tweener = Spawn(new Tweener { m_AutoStart = start, m_AutoStop = stop });
        var entity = tweener.Entity;
        Action[] events =
        [
            () => Step(),
            () => entity.Active = false,
            () => entity.Active = true,
            () => entity.Broadcast<IScreenListener>(listener => listener.OnShow()),
            () => entity.Broadcast<IScreenListener>(listener => listener.OnHide()),
        ];

        // Zip ends with the shorter sequence, so a new event needs a new sign in every row or it
        // is silently left out.
        foreach (var (happen, expected) in events.Zip(playing))
        {
            happen();
            Assert.Equal(expected == '+', tweener.IsPlaying);
        }
    }

    [Theory]
    [InlineData(true, false, 1.5f, 2)]
    [InlineData(false, false, 1.5f, 2.5f)]
    [InlineData(false, true, 1, 1)]
    public void The_reset_switches_decide_where_a_stop_leaves_it_and_where_the_next_play_ends(bool onStart, bool onKill, float stopped, float ended)
    {
        // The entity starts at x = 1 and is stopped halfway, at 1.5. With the start reset the next
        // play begins at 1 again and ends at 2; without it, it begins at 1.5 and ends at 2.5. With
        // the kill reset both the stop and the natural end go back to 1, which is why the last row
        // ends where it began.
        var tweener = new Tweener { m_ResetValueOnStart = onStart, m_ResetValueOnKill = onKill, m_Axis = Vector3.Right };
        Scene.Add(new Entity("Thing") { tweener }.At(1, 0, 0));
        RunFor(0.25);
        tweener.Stop();
        Near.Equal(stopped, tweener.Transform.Position.X);

        tweener.Play();
        RunFor(1);
        Near.Equal(ended, tweener.Transform.Position.X);
    }

    [Fact]
    public void The_start_value_shows_during_the_delay_and_enabling_again_starts_the_delay_over()
    {
        var tweener = Spawn(new Tweener
        {
            m_AutoStart = StartBehaviour.WhenEnabled,
            m_AnimationType = Kind.Scale,
            m_SpecifyStartEndValues = true,
            m_DelayOnStart = 1,
        });
        RunFor(0.5);
        Assert.Equal(Vector3.Zero, tweener.Transform.LocalScale);

        // Half of the delay has passed here. A full second is expected from this point, so the
        // half second already waited must not count.
        tweener.Enabled = false;
        tweener.Enabled = true;
        Near.Equal(1, RunUntil(() => tweener.IsPlaying));
        RunFor(0.5);
        Assert.Equal(Vector3.One, tweener.Transform.LocalScale);
    }

    [Theory]
    [InlineData(StopBehaviour.WhenDestroyed, "stopped")]
    [InlineData(StopBehaviour.OnHide, "hidden")]
    [InlineData(StopBehaviour.WhenDisabled, "disabled and enabled again")]
    public void A_tweener_halted_during_its_delay_on_start_never_plays_that_start(StopBehaviour stop, string halt)
    {
        // The 1.5 seconds run after the halt cover the remaining half second of delay and the half
        // second of play, so a start that survived the halt would have moved the entity by then.
        var tweener = Spawn(new Tweener { m_AutoStart = StartBehaviour.Manual, m_AutoStop = stop, m_DelayOnStart = 1, m_Axis = Vector3.Right });
        tweener.Play();
        RunFor(0.5);

        switch (halt)
        {
            case "stopped": tweener.Stop(); break;
            case "hidden": tweener.Entity.Broadcast<IScreenListener>(listener => listener.OnHide()); break;
            // A tuple assignment stores from left to right, so this disables the tweener and then
            // enables it. Swapping the two values would leave it disabled at the end.
            default: (tweener.Enabled, tweener.Enabled) = (false, true); break;
        }

        RunFor(1.5);
        Assert.Equal((false, Vector3.Zero), (tweener.IsPlaying, tweener.Transform.Position));
    }

    [Fact]
    public void Playing_in_reverse_retraces_the_curve_and_can_be_paused()
    {
        // These tangents, 0 at the start and 2 at the end, make the curve exactly t squared. A
        // quarter second of reverse play goes from t = 1 to t = 0.75, hence 0.75 * 0.75 below. A
        // reverse play that ran the curve forwards with its ends swapped would give 1 - 0.25 *
        // 0.25 instead.
        var tweener = Spawn(new Tweener { m_Curve = new(new Keyframe(0, 0), new Keyframe(1, 1, 2, 2)), m_Duration = 1 });
        RunFor(1);
        tweener.PlayReverse();
        RunFor(0.25);
        tweener.Pause();
        // A whole second passes while paused, longer than the play has left, so a pause that still
        // counted time would show up in the position.
        RunFor(1);
        Assert.True(tweener is { Paused: true, IsPlaying: false });
        Near.Equal(0.75 * 0.75, tweener.Transform.Position.X);

        tweener.Resume();
        RunFor(0.75);
        Near.Equal(Vector3.Zero, tweener.Transform.Position);
    }

    [Fact]
    public void Endless_spins_combine_rest_between_loops_and_can_ignore_the_time_scale()
    {
        // Game time stands still, so any motion comes from m_IndependentTimeScale.
        Time.Scale = 0;
        var thing = Scene.Add(new("Thing") { Spin(360, LoopType.Restart, rest: 0.5f), Spin(10, LoopType.Incremental, rest: 0) });
        RunFor(1.25);
        // The first spin has finished its full turn and is resting, which adds nothing; the second
        // has turned 10 degrees a second for 1.25 seconds, giving 12.5.
        Near.Equal(Quaternion.Euler(0, 12.5f, 0), thing.Transform.Rotation);
        RunFor(0.5);
        // At 1.75 seconds the first spin is a quarter second into its second loop, which began at
        // 1.5, so it adds 90 degrees. The second has gone on past its first loop to 17.5 without
        // jumping back.
        Near.Equal(Quaternion.Euler(0, 90 + 17.5f, 0), thing.Transform.Rotation);

        static Tweener Spin(float degrees, LoopType loop, float rest) => new()
        {
            m_AnimationType = Kind.Rotate,
            m_Axis = Vector3.Up,
            m_Amplitude = degrees,
            m_Duration = 1,
            m_LoopCount = -1,
            m_LoopType = loop,
            m_DelayBetweenLoops = rest,
            m_IndependentTimeScale = true,
        };
    }

    [Fact]
    public void Waiting_for_a_set_passes_over_the_endless_ones()
    {
        var thing = Scene.Add(new("Thing") { new Tweener { m_LoopCount = -1 }, new Entity("Child") { new Tweener { m_TweenName = "once" } } });
        // The name belongs to the child's tweener: the plain lookup stays on the entity itself and
        // gives null, while the one below searches the children too.
        Assert.Null(thing.GetTweener("once"));
        var waiting = thing.GetTweenerInChildren("once")!.StartRoutine(thing.FindAllInChildren<Tweener>().WaitForCompletion());
        // The set includes the parent's endless tweener, so the wait can end only if that one is
        // left out. It then takes the child's half second, give or take a frame.
        Near.Equal(0.5, RunUntil(() => waiting.IsDone), FrameTime * 1.1);
    }

    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    public void The_figure_eight_leaves_to_one_side_and_comes_home(bool reverse, float side)
    {
        var tweener = new Tweener
        {
            m_AnimationType = Kind.Path,
            m_PredefinedPath = TweenerPath.Path.Infinite8Loop,
            m_ReversePath = reverse,
            m_Amplitude = 2,
            m_Duration = 1,
        };
        var rectangle = new RectTransform { AnchoredPosition = Vector2.One };
        Scene.Add(new("Hand", rectangle) { tweener });
        RunFor(0.25);
        // The path is added to the starting position (1, 1). A quarter of the way round the hand
        // is 4 units, twice the amplitude, to the side and level with the start: x = -3 forwards
        // and x = 5 in reverse.
        Near.Equal(new(1 + 4 * side, 1), rectangle.AnchoredPosition);
        RunFor(0.75);
        Near.Equal(Vector2.One, rectangle.AnchoredPosition);
    }

    [Fact]
    public void Colours_and_fills_reach_whatever_the_entity_has_and_spare_shared_materials()
    {
        // Blue differs from the white start of the tween, so the mesh reading half white shows
        // that the given start value was used, and the shared material staying blue shows that the
        // renderer's colour change went elsewhere.
        var shared = Material.Lit(Color.Blue);
        var (image, sprite, group, mesh) = (new Image(), new SpriteRenderer(), new CanvasGroup(), new MeshRenderer { Material = shared });
        foreach (var component in new Component[] { image, sprite, group, mesh })
        {
            var tweener = new Tweener { m_AnimationType = Kind.Color, m_SpecifyStartEndValues = true, m_TargetColor = Color.Clear };
            Scene.Add(new("Thing", new RectTransform()) { component, tweener });
        }

        // This is the second tweener on the same entity. Colour and fill must run side by side,
        // with the fill at 0.3 halfway from 0.2 to 0.4.
        image.Entity.Add(new Tweener { m_AnimationType = Kind.Fill, m_SpecifyStartEndValues = true, StartFill = 0.2f, EndFill = 0.4f });
        var graded = Spawn(new SpriteRenderer());
        graded.Entity.Add(new Tweener { m_AnimationType = Kind.Gradient });
        RunFor(0.25);

        Assert.All([image.Color, sprite.Color, mesh.Material.Color], color => Near.Equal(Color.White * 0.5f, color));
        Near.Equal(new Vector2(0.5f, 0.3f), new(group.Alpha, image.FillAmount));
        Near.Equal(Color.Gray, graded.Color);
        Assert.Equal(Color.Blue, shared.Color);
    }

    [Theory]
    [InlineData(Kind.Color, false, "a color property")]
    [InlineData(Kind.Gradient, true, "a gradient-applyable color property")]
    [InlineData(Kind.Fill, true, "an image component")]
    public void A_kind_that_finds_nothing_to_act_on_says_so(Kind kind, bool hasGroup, string missing)
    {
        var entity = new Entity("Bare") { new Tweener { m_AnimationType = kind } };
        // A canvas group has an alpha that the Color kind can drive, so that row goes without one.
        // The other two rows add it to show that it does not serve a gradient or a fill.
        Scene.Add(hasGroup ? entity.With(new CanvasGroup()) : entity);
        Step();
        ExpectError($"[Tweener] Could not find {missing} on object Bare");
    }
}
