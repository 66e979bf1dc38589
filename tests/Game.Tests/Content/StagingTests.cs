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
            steering.SetLateralTargetPos(float.Lerp(-8, 8, (float)frame / FRAMES));
            Step();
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

    [Fact]
    public void No_level_has_anything_in_range_while_the_menu_shows()
    {
        for (var level = 1; level <= 40; level++)
        {
            LevelManager.SetCurrentLevel(level);
            var range = Squad.Entity.Get<ObstacleDetector>().m_Distance;
            Assert.All(Level.FindAllInChildren<BaseObstacle>().Where(obstacle => obstacle.CanBeDestroy),
                obstacle => Assert.True(obstacle.Entity.Get<Collider>().Bounds.Min.Z > range, $"{obstacle} in level {level}"));
        }
    }

    [Fact]
    public void An_empty_vehicle_that_is_steered_into_a_bonus_after_the_loss_stays_empty()
    {
        Lose();
        HelpTemplates.BonusCannon.Instantiate(Squad.Transform.Position with { X = 5, Y = 0 }, Quaternion.Identity, Level.Transform);

        Squad.Vehicle.Entity.Get<MoveLateral>().SetLateralTargetPos(5);
        RunFor(0.5);

        Assert.Equal((State.LOSE, 0), (CurrentState, Squad.Unit));
    }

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
            Grow(Squad.Unit + 1);
            RunFor(0.1);
        }
    }
}
