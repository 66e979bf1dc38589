/*
 * Drives the movement, camera and physics widgets through a running engine and compares the poses
 * they reach with numbers worked out by hand. Each test puts its widget in a scene, lets time pass
 * with Step, RunFor or a direct ManualUpdate, then reads the transform, camera or velocity. The
 * screen is 540 by 960 unless a test relaunches the engine, and the drag distances depend on that
 * size.
 */
using Tessel.Core.Commons;
using Tessel.Widgets;

namespace Tessel.Presentation.Tests.Widgets;

public sealed class MotionWidgetTests() : EngineTest(options => options with { ScreenSize = new(540, 960) })
{
    // The follower starts at an offset of (0, 2, -5) from its target. The target's x of 8 is
    // divided by 2, and its quarter turn swings the offset's -5 from z to x, giving 4 - 5. Y stays
    // at 3 because following it is off, and the divider of 0 leaves z undivided at 4.
    [Theory]
    [InlineData(UpdateType.Normal)]
    [InlineData(UpdateType.Late)]
    [InlineData(UpdateType.Fixed)]
    [InlineData(UpdateType.Manual)]
    public void A_follower_divides_holds_unfollowed_axes_and_turns_its_offset_with_the_target(UpdateType type)
    {
        var target = Scene.Add(new Entity("Target").At(0, 1, 0)).Transform;
        var follower = new FollowTransform { m_Target = target, m_UpdateType = type, m_OffsetDivider = new(2, 1, 0) };
        Scene.Add(new Entity("Follower") { follower }.At(0, 3, -5).Rotated(30, 0, 0));
        follower.SetFollowY(false);
        // This step has to come before the target moves, because the offset is taken from the
        // starting poses.
        Step();
        target.SetPose(new(8, 50, 4), Quaternion.Euler(0, 90, 0));

        // A direct call moves the follower in Manual mode and must change nothing in the other
        // three, which wait for the engine's own update.
        follower.ManualUpdate();
        Assert.Equal(type == UpdateType.Manual, follower.Transform.Position != new Vector3(0, 3, -5));

        Step();
        Near.Equal(new(4 - 5, 3, 4), follower.Transform.Position);
        Near.Equal(Quaternion.Euler(30, 90, 0), follower.Transform.Rotation);
    }

    [Fact]
    public void A_smoothed_follower_lags_and_stops_when_its_target_is_destroyed()
    {
        var target = Scene.Add(new Entity("Target").At(10, 0, 0));
        var follower = Spawn(new FollowTransform { m_SmoothPosition = 0.5f });
        // Without the current offset the gap of 10 is a distance to close; kept as an offset, it
        // would leave the follower at rest.
        follower.SetTarget(target.Transform, useCurrentOffset: false);

        RunFor(0.5);
        target.DestroyImmediately();
        RunFor(2);

        // Without smoothing x would already be 10 after the first half second, and a follower that
        // went on chasing for two more seconds would pass 7.
        Assert.InRange(follower.Transform.Position.X, 5, 7);
    }

    // One second at a speed of 5 covers 5 units towards the target plus offset, (12, 15, 16).
    // Level movement is 20 units long, so x is 5 * 12 / 20 = 3 and z is 4. With no mode on, the
    // way is 25 long and gives (2.4, 3, 3.2). The first row has every flag on and the second has
    // two, which shows the precedence.
    [Theory]
    [InlineData(true, true, true, 3, 0, 4)]
    [InlineData(false, true, true, 5, 0, 0)]
    [InlineData(false, false, true, 0, 5, 0)]
    [InlineData(false, false, false, 2.4f, 3, 3.2f)]
    public void A_bounded_follower_takes_the_first_mode_that_is_on(bool level, bool onlyX, bool onlyY, float x, float y, float z)
    {
        var target = Scene.Add(new Entity("Target").At(12, 10, 16).Rotated(0, 40, 0)).Transform;
        var follower = Spawn(new SmoothFollow { m_Follow_X_and_Z = level, m_OnlyX = onlyX, m_OnlyY = onlyY, m_Offset = new(0, 5, 0) });
        follower.SetTarget(target);
        follower.SmoothPosition = 5;

        RunFor(1);

        Near.Equal(new(x, y, z), follower.Transform.Position);
        // The yaw of 40 is taken over only while m_OnlyY is off, even in rows where another mode
        // decides the position.
        Near.Equal(onlyY ? 0 : 40, follower.Transform.EulerAngles.Y, 0.1);
    }

    // The speed changes by 2 per second upwards and 3 downwards and stops at the target: 9 + 2 is
    // cut to 10, 10 - 3 gives 7, and 1 - 3 is cut to 0. At 9.995 the gap to 10 is so small that
    // the speed is left as it is.
    [Theory]
    [InlineData(0, 10, 2)]
    [InlineData(9, 10, 10)]
    [InlineData(9.995f, 10, 9.995f)]
    [InlineData(10, 2, 7)]
    [InlineData(1, 0, 0)]
    public void A_forward_mover_eases_to_its_target_speed_once_started(float from, float target, float expected)
    {
        var mover = new MoveForward { m_AccelerationSpeed = 2, m_DecelerationSpeed = 3 };
        // A yaw of 90 turns forward into +X, so the distance covered can be read from x.
        Scene.Add(new Entity("Runner") { mover }.Rotated(0, 90, 0));
        mover.SetForwardSpeed(from, instant: true);
        mover.SetForwardSpeed(target, instant: false);

        // Before StartMove an update may neither move the runner nor ease its speed; otherwise the
        // first row would end beyond 2.
        mover.ManualUpdate(1);
        mover.StartMove();
        mover.ManualUpdate(1);

        Near.Equal(new(expected, 0, 0), mover.Transform.Position);
        // The animation speed is the share of the target speed reached so far, with 0 for a target
        // of 0, where the division has no result.
        Near.Equal(target == 0 ? 0 : expected / target, mover.GetCurrentAnimationSpeed());
    }

    // On this screen 96 pixels make 2 units. At that rate -900 pixels would make -18.75, which the
    // range cuts to -3, and a range of zero width holds the mover at 0.
    [Theory]
    [InlineData(3, 96, 2)]
    [InlineData(3, -900, -3)]
    [InlineData(0, 50, 0)]
    public void A_drag_moves_sideways_by_the_multiplier_within_the_range(float limit, float pixels, float expected)
    {
        var mover = Spawn(new MoveLateral { m_ClampValue = new(-limit, limit) });
        mover.StartMove();
        // Without a camera the drag is dropped with an error. If it still counted, the same drag
        // below would add up to 4 and be cut to 3 instead of 2.
        mover.UpdateTargetPosition(new(pixels, 0));
        ExpectError("You need a referenced <b>Camera</b> to update the target position!");

        mover.SetCamera(Spawn(new Camera { Orthographic = true }));
        mover.UpdateTargetPosition(new(pixels, 0));
        mover.ManualUpdate();

        Near.Equal(expected, mover.Transform.Position.X);
    }

    [Fact]
    public void Lateral_animations_are_stopped_for_one_mover_alone_and_the_range_can_be_reset()
    {
        var (stopped, other) = (Spawn(new MoveLateral()), Spawn(new MoveLateral()));
        other.StartMove();
        // This mover never gets StartMove, yet its animation must move it all the same.
        stopped.StartLateralPositionAnimation(2, 1);
        other.StartLateralPositionAnimation(2, 1);
        other.StartClampAnimation(new(-1, 1), 1);
        RunFor(0.3);
        stopped.StopLateralPositionAnimation();
        RunFor(1);

        // Stopped after 0.3 of its 1 second, the target lies strictly between 0 and 2; had the
        // animation run on, the extra second would have taken it to 2.
        Assert.InRange(stopped.TargetPosition, 0.1, 1.9);
        Near.Equal(stopped.TargetPosition, stopped.Transform.Position.X);
        // The range has shrunk to 1, but the animated target and position still reach 2, so the
        // range does not cut an animation short.
        Assert.Equal((2, 2, 1), (other.TargetPosition, other.Transform.Position.X, other.ClampPosition(9)));

        other.ResetClamp(0.1f);
        RunFor(0.2);
        // The upper end is back at its default of 3.
        Assert.Equal(3, other.ClampPosition(9));
    }

    // The height of the view is its width divided by the aspect. With the cap on, an aspect above
    // 540 / 960 = 0.5625 counts as 0.5625, so a 768 by 1024 screen shows more than the locked
    // width.
    [Theory]
    [InlineData(540, 960, true, 0.5625f)]
    [InlineData(400, 1000, true, 0.4f)]
    [InlineData(768, 1024, true, 0.5625f)]
    [InlineData(768, 1024, false, 0.75f)]
    public void The_view_keeps_its_width_unless_the_screen_is_wider_than_the_reference(int width, int height, bool capped, float aspect)
    {
        Relaunch(options => options with { ScreenSize = new(width, height) });
        var (deep, flat) = (new Camera(), new Camera { Orthographic = true });
        Spawn(deep).Entity.Add(new HorizontalFOVLock { m_UseReferenceRatio = capped, m_HorizontalFoV = 90 });
        Spawn(flat).Entity.Add(new HorizontalFOVLock { m_UseReferenceRatio = capped }).HorizontalSize = 6;

        // Half of the 90 degree horizontal view has a tangent of 1, which leaves 1 / aspect for
        // the vertical half angle.
        Near.Equal(1 / aspect, MathF.Tan(deep.FieldOfView / 2 * Maths.DEG_TO_RAD));
        Near.Equal(6 / aspect, flat.OrthographicSize);
    }

    // The ball falls from 4 through the zone around 2.5 to the ledge, whose top is at 0.5, while
    // its sideways speed of 2 carries it from -1 towards the edge at 3. Both physics engines must
    // report the same sequence.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ball_that_falls_through_a_zone_rolls_and_drops_off_raises_all_six_events(bool flat)
    {
        List<string> heard = [];
        Scene.Add(new Entity("Zone") { Box(isTrigger: true) }.At(0, 2.5f, 0).Scaled(4, 0.5f, 4));
        Scene.Add(new Entity("Ledge") { Box(isTrigger: false) }.Scaled(6, 1, 6));
        Scene.Add(new Entity("Ball").At(-1, 4, 0).With(flat
            ? [new CircleCollider2D(), new RigidBody2D { Velocity = new(2, 0) }, FlatRelay()]
            : new Component[] { new SphereCollider(), new RigidBody { Velocity = new(2, 0, 0) }, Relay() }));

        RunFor(6);

        // Stay events repeat on many steps; Distinct keeps the first of each entry, so the list
        // shows the order in which the kinds began.
        Assert.Equal(["enter Zone", "stay Zone", "exit Zone", "hit Ledge", "rest Ledge", "part Ledge"], heard.Distinct());

        Component Box(bool isTrigger) => flat ? new BoxCollider2D { IsTrigger = isTrigger } : new BoxCollider { IsTrigger = isTrigger };

        void Note(string what, Component other) => heard.Add($"{what} {other.Entity.Name}");

        Component Relay()
        {
            var relay = new PhysicsDetection3D();
            relay.TriggerEnter += other => Note("enter", other);
            relay.TriggerStay += other => Note("stay", other);
            relay.TriggerExit += other => Note("exit", other);
            relay.CollisionEnter += collision => Note("hit", collision.Collider);
            relay.CollisionStay += collision => Note("rest", collision.Collider);
            relay.CollisionExit += collision => Note("part", collision.Collider);
            return relay;
        }

        // Uses the same six words as Relay, so the flat row can share its expected list.
        Component FlatRelay()
        {
            var relay = new PhysicsDetection2D();
            relay.TriggerEnter += other => Note("enter", other);
            relay.TriggerStay += other => Note("stay", other);
            relay.TriggerExit += other => Note("exit", other);
            relay.CollisionEnter += collision => Note("hit", collision.Collider);
            relay.CollisionStay += collision => Note("rest", collision.Collider);
            relay.CollisionExit += collision => Note("part", collision.Collider);
            return relay;
        }
    }

    // The expected speed of 2 is the strength of 4 over the mass of 2, for one second, and the
    // angle of 90 points it up. Gravity is off so that nothing but the wind adds speed. The zone
    // reaches 5 from its centre, which leaves the body at 9 outside.
    [Fact]
    public void Wind_pushes_bodies_while_they_are_inside_and_skips_colliders_without_one()
    {
        Scene.Add(new("Wind") { new BoxCollider2D { Size = new(10), IsTrigger = true }, new WindZone2D { m_Angle = 90, m_Strength = 4 } });
        var (leaf, outside) = (new RigidBody2D { UsesGravity = false, Mass = 2 }, new RigidBody2D { UsesGravity = false });
        // The stalk has a collider but no body of its own; a second push through it would take the
        // leaf above 2.
        Scene.Add(new("Leaf") { leaf, new CircleCollider2D(), new Entity("Stalk") { new CircleCollider2D() } });
        Scene.Add(new Entity("Outside") { outside, new CircleCollider2D() }.At(9, 0, 0));

        Step(61);

        Near.Equal(new Vector2(0, 2), leaf.Velocity);
        Assert.Equal(Vector2.Zero, outside.Velocity);
    }
}
