/*
 * Checks how the vehicle moves: its drive, steering, boosts, jumps and height over the floor, and
 * the parts that turn or run along with it. Each test finds the component it needs on the squad or
 * its vehicle, then drives, presses or sets values and compares positions, speeds or rotations
 * after a known time. The vehicle stands still until Play, so tests of motion along the road start
 * with that call or with DriveTo.
 */
using quillfen.JAQ.Content;
using quillfen.JAQ.Widgets;

namespace Game.Tests.Vehicle;

public sealed class VehicleTests : RoadTest
{
    private static MoveForward Engine => Squad.Vehicle.Entity.Get<MoveForward>();

    [Fact]
    public void It_waits_at_the_menu_drives_in_play_and_stops_at_a_loss()
    {
        RunFor(0.5);
        Assert.Equal(0, Position.Z);

        Play();
        var start = Position.Z;
        RunFor(1);
        Near.Equal(Cruising, Position.Z - start, 0.01);

        // A fresh squad has one cannon, so a single point of damage loses the level.
        Squad.TakeDamage(1);
        var end = Position.Z;
        RunFor(0.5);
        Assert.Equal(end, Position.Z);
    }

    [Fact]
    public void The_press_that_starts_the_level_steers_in_proportion_to_the_drag_and_within_the_lane()
    {
        RunFor(0.5);
        var steering = Squad.Vehicle.Entity.Get<MoveLateral>();
        // The width in pixels of one world unit at the vehicle, which turns a drag on the screen
        // into a distance on the road.
        var onScreen = CameraBehaviour.Camera.WorldToScreen(Position + Vector3.Right).X - CameraBehaviour.Camera.WorldToScreen(Position).X;
        Press(OpenRoad);
        Settle();

        Drag(2 * onScreen);
        Near.Equal(2 * steering.m_Multiplier, Position.X, 0.05);
        Drag(-5000);
        Assert.Equal(-8, Position.X);
        // Coming back by one unit from far beyond the edge must move the vehicle at once, so the
        // part of the drag past the limit of -8 may not pile up.
        Drag(-5000 + onScreen);
        Assert.InRange(Position.X, -7.5f, -6);

        // The offset counts from the point of the press, not from the previous drag.
        void Drag(float pixels)
        {
            MoveTo(OpenRoad + Vector2.UnitX * pixels);
            Step();
        }
    }

    [Fact]
    public void Boosts_stack_carry_the_camera_along_and_wear_off_at_two_units_a_second()
    {
        Put<BoostBehaviour>(Props.Boost(0, 10));
        Put<BoostBehaviour>(Props.Boost(0, 10));
        var rig = CameraBehaviour.Camera.Entity.FindInParents<MoveForward>()!.Transform;
        var lag = Position.Z - rig.Position.Z;

        Play();
        RunUntil(() => Engine.Speed > Cruising);
        // Both pads lie at the same spot, so the first frame above cruising speed already has the
        // two boosts multiplied.
        Near.Equal(4 * Cruising, Engine.Speed);
        RunFor(1);
        Near.Equal(4 * Cruising - 2, Engine.Speed, 0.01);
        Near.Equal(lag, Position.Z - rig.Position.Z, 0.01);

        // Half a second at two units a second would take off 1, but only 0.5 is there to lose, so
        // the speed must stop exactly at cruising.
        Engine.Speed = Cruising + 0.5f;
        RunFor(0.5);
        Assert.Equal(Cruising, Engine.Speed);
    }

    [Fact]
    public void A_pad_boosts_once_however_the_vehicle_swerves_on_it()
    {
        var pad = Put<BoostBehaviour>(Props.Boost(0, 10));
        // Twelve units long, so the vehicle is still alongside the pad while it swerves off to 6
        // and back to 0. A boost for each entry would push the speed past twice cruising.
        pad.Entity.Get<BoxCollider>().Size = new(2, 1, 12);
        var steering = Squad.Vehicle.Entity.Get<MoveLateral>();

        Play();
        RunUntil(() => Engine.Speed > Cruising);
        foreach (var x in new[] { 6, 0, 6, 0 })
        {
            steering.SetLateralTargetPos(x);
            Step(3);
        }

        Assert.InRange(Engine.Speed, Cruising, 2 * Cruising);
    }

    [Theory]
    [InlineData(0.8f, 1.2f, true)]
    [InlineData(0, 1.2f, true)] // the usual push
    [InlineData(0.3f, 0.1f, false)]
    [InlineData(0.15f, 0, false)]
    public void A_push_lifts_it_by_what_gravity_leaves_and_only_a_real_jump_is_announced(float push, float peak, bool announced)
    {
        // Each step takes 0.2 off the push before it moves the vehicle. A push of 0.8 rises by
        // 0.6, 0.4 and 0.2 to a peak of 1.2, one of 0.3 by 0.1, and one of 0.15 not at all. A push
        // of 0 stands for the usual one and peaks at 1.2 too.
        Squad.Vehicle.m_Deceleration = 0.2f;
        var (floor, highest, heard) = (Position.Y, 0f, false);
        Squad.onJump += () => heard = true;

        Squad.Jump(push);
        for (var i = 0; i < 12; i++, Step()) highest = MathF.Max(highest, Position.Y - floor);

        Near.Equal(peak, highest);
        Assert.Equal((floor, announced), (Position.Y, heard));
    }

    [Fact]
    public void A_ramp_carries_it_over_spikes_and_through_the_cannons_in_the_air()
    {
        Level.Add(Props.Ramp(0, 10, cannons: 3).Select(prop => prop.ToEntity()));
        Put(Props.Spikes(0, 16));
        var floor = Position.Y;

        DriveTo(30);

        // One cannon and the three picked up in the air make four, so the spikes took none.
        Assert.Equal((4, floor), (Squad.Unit, Position.Y));
    }

    [Fact]
    public void It_rides_on_the_origin_of_the_floor_under_it_and_keeps_its_height_where_there_is_none()
    {
        var step = Level.Add(Track.Road(10).At(0, 0.5f, -5));
        Step(2);
        Near.Equal(0.5 + Squad.Vehicle.m_YOffset, Position.Y);

        // Switches off the colliders on the road's layer across the level, not just those of the
        // raised piece, so that nothing is left below to stand on.
        foreach (var floor in Level.FindAllInChildren<Collider>().Where(collider => collider.Entity.Layer == step.Layer)) floor.Enabled = false;
        RunFor(0.5);
        Near.Equal(0.5 + Squad.Vehicle.m_YOffset, Position.Y);
    }

    [Fact]
    public void The_support_turns_towards_the_finger_and_straightens_when_it_lets_go()
    {
        var tilt = Squad.m_SoclePlace.Entity.Get<RotateControls>();
        Press(OpenRoad);
        Settle();

        MoveTo(OpenRoad with { X = 0 });
        Near.Equal(Quaternion.Euler(0, tilt.m_ClampedRotation.X, 0), tilt.Transform.Rotation, degrees: 4);
        Release();
        RunFor(0.3);
        Near.Equal(Quaternion.Identity, tilt.Transform.Rotation);
    }

    [Fact]
    public void The_squad_leans_with_the_finger_until_it_has_arrived()
    {
        var lean = Squad.Entity.Get<RotateControlsZ>();
        lean.m_ClampedRotation = new(-30, 20);
        Press(OpenRoad);
        Settle();

        MoveTo(OpenRoad with { X = Screen.Width * 0.75f });
        // The two limits apply to a side each. Three quarters of the width is halfway from the
        // middle to the right edge, hence half of 20.
        Near.Equal(Quaternion.Euler(0, 0, 10), lean.Transform.Rotation);
        Squad.End = true;
        MoveTo(OpenRoad with { X = 0 });
        Near.Equal(Quaternion.Identity, lean.Transform.Rotation);
    }

    [Fact]
    public void The_chains_run_only_while_it_drives()
    {
        var link = Squad.Entity.FindInChildren<ChainWheelBehaviour>()!.m_BonesToMove[0];
        bool Runs()
        {
            // Gives the chains time to start or stop before the two positions are compared.
            RunFor(0.2);
            var before = link.LocalPosition;
            RunFor(0.1);
            return link.LocalPosition != before;
        }

        Assert.False(Runs());
        Play();
        Assert.True(Runs());
        Squad.TakeDamage(1);
        Assert.False(Runs());
    }

    [Fact]
    public void The_chains_keep_their_pace_however_often_play_is_asked_for()
    {
        var chain = Squad.Entity.FindInChildren<ChainWheelBehaviour>()!;
        Play();
        // If each request started another run of the chain, the link would move more often than
        // its pace allows.
        GameManager.Instance.ChangeState(State.INGAME);
        GameManager.Instance.ChangeState(State.INGAME);

        var (steps, link) = (0, chain.m_BonesToMove[0]);
        for (var frame = 0; frame < 120; frame++)
        {
            var before = link.LocalPosition;
            Step();
            if (link.LocalPosition != before) steps++;
        }

        // Two seconds hold a step a pace, or fewer where a step has to wait for a later frame.
        Assert.InRange(steps, 1.5 / chain.m_MoveSpeed, 2 / chain.m_MoveSpeed);
    }
}
