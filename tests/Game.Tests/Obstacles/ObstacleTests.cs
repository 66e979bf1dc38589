/*
 * Checks the obstacles on the road: how they get their values, what ramming them costs, and how
 * they react to shots. Most tests put one obstacle AHEAD of the squad and drive past it, with fire
 * held if it is to be rammed. Obstacle() makes the props by name, so that one test can cover
 * several kinds.
 */
using quillfen.JAQ.Content;
using Tessel.Audio;
using Tessel.SeededRandom;

namespace Game.Tests.Obstacles;

public sealed class ObstacleTests : RoadTest
{
    private const float AHEAD = 18;

    [Fact]
    public void A_value_is_a_draw_for_the_distance_to_the_end_times_one_for_the_difficulty_and_a_set_value_draws_nothing()
    {
        (float FromEnd, ObstacleLevel Level, Vector2 Distance, Vector2 Difficulty)[] cases =
        [
            (49.9f, ObstacleLevel.EASY, new(6, 10), new(1, 3)),
            (50, ObstacleLevel.MEDIUM, new(4, 7), new(2, 4)),
            (79.9f, ObstacleLevel.HARD, new(4, 7), new(3, 5)),
            (80, ObstacleLevel.HARD, new(1, 3), new(3, 5)),
        ];
        var end = Level.FindInChildren<EndBehaviour>()!.Transform.Position.Z;
        // Starts from the seed of the obstacles' own stream, and must then take the same draws in
        // the same order.
        var twin = new LehmerRandom(246865);

        // The bands for the distance change at 50 and 80, and each limit belongs to the farther
        // band: 49.9 draws from 6 to 10, and 50 from 4 to 7.
        foreach (var (fromEnd, level, distance, difficulty) in cases)
        {
            // The wall with a set value and the mine go in before the drawn wall. If either took a
            // draw, the twin would be out of step.
            var (set, mine, drawn) = (Put(Props.Wall(2, 60, 77)), Put(Props.Mine(2, 70)), Put(Props.Wall(0, end - fromEnd, level)));
            Step();

            // The distance is drawn before the difficulty, and only the product is rounded: 6.5
            // times 2.2 is 14.3 and gives 14.
            var expected = (int)MathF.Round(twin.Range(distance.X, distance.Y) * twin.Range(difficulty.X, difficulty.Y));
            Assert.Equal((expected, expected, expected), (drawn.Value, drawn.ComputedValue, (int)drawn.CountingText!.Value));
            Assert.Equal((77, 77, 1), (set.Value, set.ComputedValue, mine.Value));
        }
    }

    [Theory]
    [InlineData("wall", 4, 4)]
    [InlineData("wall", 12, 7)]
    [InlineData("brick wall", 12, 1)]
    [InlineData("car", 12, 2)]
    [InlineData("mine", 0, 1)]
    [InlineData("spikes", 0, 2)]
    public void Ramming_costs_cannons_by_kind_and_leaves_the_obstacle_harmless(string kind, int value, int cost)
    {
        Grow(10);
        // Without this the squad would shoot at the obstacle on its way, and the full cost would
        // not be seen.
        HoldFire();
        var collider = Put(Obstacle(kind, value)).Entity.Get<Collider>();

        DriveTo(AHEAD + 5);

        // A wall costs its value, but 12 costs only 7. The brick wall costs 1 and the car 2,
        // although their value is 12 too.
        Assert.Equal(10 - cost, Squad.Unit);
        Assert.False(collider.IsActiveAndEnabled);
    }

    [Theory]
    [InlineData("wall")]
    [InlineData("brick wall")]
    [InlineData("car")]
    [InlineData("tower")]
    public void What_is_shot_down_costs_nothing_and_leaves_the_scene(string kind)
    {
        Grow(3);
        var obstacle = Put(Obstacle(kind, 4));

        DriveTo(AHEAD + 5);

        Assert.False(Squad.Immortal);
        // The obstacle may outlast the shots that bring it down, so it gets up to three seconds to
        // go.
        RunUntil(() => obstacle.IsDestroyed, limit: 3);
    }

    [Theory]
    [InlineData("wall")]
    [InlineData("brick wall")]
    [InlineData("car")]
    [InlineData("tower")]
    public void Bullets_that_land_after_the_squad_has_rammed_their_obstacle_do_nothing(string kind)
    {
        Grow(10);
        HoldFire();
        var obstacle = Put(Obstacle(kind, 2));
        // Stops short of the obstacle, so that the hits can be ordered before the squad rams it.
        DriveTo(AHEAD - 4);

        // The argument is the delay until the hit. Both fall due within the second that follows,
        // after the collision.
        obstacle.TakeDamage(0.5f);
        obstacle.TakeDamage(0.6f);
        RunFor(1);

        Assert.Equal(2, obstacle.Value);
    }

    [Fact]
    public void A_castle_flashes_until_shortly_after_its_last_hit()
    {
        var castle = Put(Props.Tower(2, AHEAD, 9));
        var materials = castle.Entity.Get<CastleDestroyable>().m_Renderer[0].Materials;
        Step();
        // A copy is needed, because the flash swaps the entries of the same collection.
        var plain = materials.ToArray();

        castle.TakeDamage(0);
        castle.TakeDamage(0.15f);
        // The last hit lands at 0.15 seconds. The flash still shows at 0.3 and is over by 0.4.
        RunFor(0.3);
        Assert.Empty(materials.Intersect(plain));
        RunFor(0.1);
        Assert.Equal(plain, materials);
    }

    [Fact]
    public void Walls_come_in_several_paints_and_their_bricks_clatter_as_they_land()
    {
        // The paint is picked for each wall, so it takes a good number of them to see more than
        // one.
        List<BaseObstacle> walls = [.. Enumerable.Range(0, 12).Select(_ => Put(Props.BrickWall(0, 40, 5)))];
        HashSet<Material?> paints = [.. walls.Select(wall => wall.Entity.Get<WallDestroyable>().m_Renderer[0].Material)];
        Assert.True(paints.Count > 1 && paints.IsSubsetOf(quillfen.JAQ.Content.Materials.WallPaints));

        walls[0].DestroyObstacle();
        RunUntil(() => AudioManager.IsPlaying(AudioEvents.LegoDrop), limit: 3);
    }

    [Fact]
    public void A_saw_runs_between_its_ends_for_good_and_cuts_whatever_it_meets()
    {
        Grow(5);
        var saw = Put<MovingTrap>(Props.Saw(1, AHEAD, toLane: 2));
        // Two round trips show that the saw turns back at both ends. The limits lie 0.05 of a lane
        // inside them.
        for (var trip = 0; trip < 2; trip++)
        {
            RunUntil(() => saw.m_Trap.Position.X > 1.95f * Prop.LANE_WIDTH, limit: 2);
            RunUntil(() => saw.m_Trap.Position.X < 1.05f * Prop.LANE_WIDTH, limit: 2);
        }

        // This saw crosses the squad's own lane where the squad stands, and takes two of its five
        // cannons.
        Put<MovingTrap>(Props.Saw(-1, 0, toLane: 1));
        RunUntil(() => Squad.Unit == 3, limit: 2);
    }

    /// <summary>
    /// Mines and spikes ignore the value. A name that is not listed also gives spikes, so a
    /// misspelt kind would not fail here.
    /// </summary>
    private static Prop[] Obstacle(string kind, int value) => kind switch
    {
        "wall" => Props.Wall(0, AHEAD, value),
        "brick wall" => Props.BrickWall(0, AHEAD, value),
        "car" => Props.Car(0, AHEAD, value),
        "tower" => Props.Tower(0, AHEAD, value),
        "mine" => Props.Mine(0, AHEAD),
        _ => Props.Spikes(0, AHEAD),
    };
}
