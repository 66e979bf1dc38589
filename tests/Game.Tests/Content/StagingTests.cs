/*
 * Plays real levels and checks what the camera shows and what the road holds at the moments that
 * matter: a swerve, the arrival, the shot, the chest and the menu. Positions are turned into
 * viewport coordinates, from 0 to 1 across the picture, and compared with margins. Gather and the
 * helpers of the base class bring the squad to the wanted size and place first.
 */
using quillfen.JAQ.Content;

namespace Game.Tests.Content;

/// <summary>What the scene's own values have to get right.</summary>
public sealed class StagingTests : RoadTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(30)]
    public void The_squad_and_its_counter_stay_in_view_through_a_swerve_from_kerb_to_kerb_in_half_a_second(int cannons)
    {
        const int FRAMES = 30;
        Gather(cannons);
        Play();
        var steering = Squad.Vehicle.Entity.Get<MoveLateral>();
        steering.SetLateralTargetPos(-8);
        RunFor(1);

        for (var frame = 1; frame <= 2 * FRAMES; frame++)
        {
            // Lerp does not clamp: the target reaches 8 at frame 30 and goes on to 24 at frame 60,
            // so the second half watches the camera catch up at the kerb.
            steering.SetLateralTargetPos(float.Lerp(-8, 8, (float)frame / FRAMES));
            Step();
            // Checked after each step, because the view is most at risk in the middle of the
            // swerve and not at its end.
            AssertInView(Squad.Transform, Squad.ShooterUserInterface.Transform, Squad.TankList[^1].Transform);
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(30)]
    public void The_squad_and_the_boss_are_both_in_view_at_the_arrival_line(int cannons)
    {
        Gather(cannons);
        Play();
        RunUntil(() => Squad.End);
        RunFor(1);

        AssertInView(Squad.Transform, Squad.ShooterUserInterface.Transform, Scene.Find<BossObstacle>()!.CountingText!.Transform);
    }

    [Theory]
    [InlineData(2, 0)] // stopped by the first wall
    [InlineData(6, -8)] // used up on the second
    [InlineData(12, 8)] // stopped by the boss
    [InlineData(30, 0)]
    public void The_number_of_the_boss_stays_below_the_level_banner_from_the_launch_to_the_win(int cannons, float x)
    {
        Gather(cannons);
        Squad.Vehicle.Entity.Get<MoveLateral>().SetLateralTargetPos(x);
        Arrive(cannons);
        var number = Scene.Find<BossObstacle>()!.CountingText!.Transform;
        var banner = ScreenOf<CanvasLevel>().m_LevelText.Entity.RectTransform;
        // The banner's lower edge as a fraction of the screen's height, to compare with the
        // viewport's Y.
        var limit = banner.TransformPoint(banner.Rect.Min.WithZ()).Y / Screen.Size.Y;

        FireEndShot();
        while (CurrentState == State.INGAME)
        {
            // Checked on each frame of the flight, with a gap of 0.04 kept under the banner.
            Assert.InRange(CameraBehaviour.Camera.WorldToViewport(number.Position).Y, 0.4f, limit - 0.04f);
            Step();
        }
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(8)]
    public void The_chest_opens_in_the_middle_of_the_picture_whichever_lane_the_shot_came_from(float x)
    {
        // Leaves the boss one point of life, so that the shot fells it and the chest opens. The
        // return to the menu comes after, so that the level is set up from the changed record.
        Record.DamageReceivePerBoss = Library.Instance.CurrentBossLife - 1;
        BackToMenu();
        Squad.Vehicle.Entity.Get<MoveLateral>().SetLateralTargetPos(x);
        Arrive(12);
        FireEndShot();
        var chest = Scene.Find<ChestBehaviour>()!;
        RunUntil(() => chest.m_PS_Gold.IsPlaying);
        RunFor(0.3);

        Near.Equal(0.5, CameraBehaviour.Camera.WorldToViewport(chest.Transform.Position).X, 0.1);
    }

    [Fact]
    public void A_level_brings_its_own_landscape_and_takes_it_away_again()
    {
        var skies = new HashSet<Color>();
        for (var level = 1; level <= 20; level++)
        {
            LevelManager.SetCurrentLevel(level);
            // Single fails if the previous level's atmosphere is still there. The set then has to
            // reach the number of landscapes, so each needs its own zenith colour and has to turn
            // up within twenty levels.
            skies.Add(Assert.Single(Scene.FindAll<Atmosphere>()).Zenith);
        }

        Assert.Equal(Landscapes.All.Count, skies.Count);
    }

    [Fact]
    public void No_level_has_anything_in_range_while_the_menu_shows()
    {
        for (var level = 1; level <= 40; level++)
        {
            LevelManager.SetCurrentLevel(level);
            var range = Squad.Entity.Get<ObstacleDetector>().m_Distance;
            // Obstacles that cannot be destroyed are left out. For the rest the near face counts,
            // not the centre.
            Assert.All(Level.FindAllInChildren<BaseObstacle>().Where(obstacle => obstacle.CanBeDestroy),
                obstacle => Assert.True(obstacle.Entity.Get<Collider>().Bounds.Min.Z > range, $"{obstacle} in level {level}"));
        }
    }

    [Fact]
    public void An_empty_vehicle_that_is_steered_into_a_bonus_after_the_loss_stays_empty()
    {
        Lose();
        // Placed beside the squad at X 5, so that steering alone brings the empty vehicle to it.
        HelpTemplates.BonusCannon.Instantiate(Squad.Transform.Position with { X = 5, Y = 0 }, Quaternion.Identity, Level.Transform);

        Squad.Vehicle.Entity.Get<MoveLateral>().SetLateralTargetPos(5);
        RunFor(0.5);

        Assert.Equal((State.LOSE, 0), (CurrentState, Squad.Unit));
    }

    /// <summary>
    /// Things must keep a margin of 5% at the sides and 10% at the top and bottom. The point is a
    /// thing's origin, not its whole outline.
    /// </summary>
    private static void AssertInView(params Transform[] things) => Assert.All(things, thing =>
    {
        var point = CameraBehaviour.Camera.WorldToViewport(thing.Position);
        Assert.True(point is { X: > 0.05f and < 0.95f, Y: > 0.1f and < 0.9f }, $"{thing.Entity} is at {point}");
    });

    // One at a time, as on the road: the view widens by steps that do not overlap.
    private void Gather(int cannons)
    {
        while (Squad.Unit < cannons)
        {
            // Asks for one more than the present size, so the loop ends exactly at the wanted
            // number, or at once if the squad is already that large.
            Grow(Squad.Unit + 1);
            RunFor(0.1);
        }
    }
}
