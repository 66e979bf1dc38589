/*
 * Builds each brick from the game's list by name and tests that its obstacles stay within its road
 * and that a player can get through without timing. Both tests measure obstacles with Danger,
 * which turns a collider into a box in the world. The second steps from the brick's start to its
 * end transform, keeps the set of lateral positions still open, and fails if none is left at the
 * end.
 */
using quillfen.JAQ.Content;
using quillfen.JAQ.LevelBuilder;

namespace Game.Tests.Content;

/// <summary>What every brick must keep to, since any may follow any other.</summary>
public sealed class BrickTests : EngineTest
{
    private const float CLEAR_START = 9;
    private const float SQUAD_REACH = 1.5f;
    /// <summary>
    /// Serves both directions, so a path shifts sideways by at most as much as it advances. Halves
    /// are exact in a float, which lets Distinct merge equal positions.
    /// </summary>
    private const float STEP = 0.5f;

    public static TheoryData<string> Names => [.. Bricks.All.Select(brick => brick.Name)];

    public static TheoryData<string> NamesBeforeTheEnd => [.. from brick in Bricks.All where brick.Type != LevelBrickTypes.End select brick.Name];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_brick_keeps_its_obstacles_on_its_own_road_and_off_its_first_stretch(string name)
    {
        var brick = Build(name);
        var length = brick.Get<LevelBrick>().EndBrickTransform.Position.Z;

        Assert.All(brick.FindAllInChildren<BaseObstacle>().Select(Danger), box =>
        {
            Assert.InRange(box.Min.Z, CLEAR_START, length);
            Assert.InRange(box.Max.Z, CLEAR_START, length);
            Assert.InRange(MathF.Max(-box.Min.X, box.Max.X), 0, TrackModels.HALF_WIDTH + 0.1f);
        });
    }

    [Theory]
    [MemberData(nameof(NamesBeforeTheEnd))]
    public void A_brick_has_a_line_that_needs_no_timing_and_meets_nothing_worse_than_a_brick_wall(string name)
    {
        var brick = Build(name);
        var ramps = brick.FindAllInChildren<JumperBehaviour>().ConvertAll(ramp => ramp.Transform.Position);
        var obstacles = brick.FindAllInChildren<BaseObstacle>().FindAll(obstacle => obstacle is not LegoWallObstacle);

        // From the middle, and steering as fast sideways as the vehicle drives.
        float[] reachable = [0];
        for (var z = 0f; z < brick.Get<LevelBrick>().EndBrickTransform.Position.Z; z += STEP)
        {
            // Each position branches into three and the blocked ones drop out: 0 becomes -0.5, 0
            // and 0.5. Once empty, the set stays empty.
            reachable = [.. reachable.SelectMany(x => (float[])[x - STEP, x, x + STEP]).Distinct().Where(x => IsFree(x, z))];
        }

        Assert.NotEmpty(reachable);

        bool IsFree(float x, float z) => MathF.Abs(x) <= 8 && !obstacles.Exists(obstacle => Hits(Danger(obstacle), x, z) && !IsJumped(obstacle, x));

        // A ramp at Z 20 clears obstacles placed from Z 24 to 29, for paths less than 2 from its
        // middle. Destroyable ones still block.
        bool IsJumped(BaseObstacle obstacle, float x) =>
            !obstacle.CanBeDestroy && ramps.Exists(ramp => MathF.Abs(ramp.X - x) < 2 && obstacle.Transform.Position.Z - ramp.Z is >= 4 and <= 9);
    }

    private static Entity Build(string name) => Bricks.All.Single(brick => brick.Name == name).ToEntity();

    private static bool Hits(Bounds box, float x, float z) =>
        MathF.Abs(x - box.Center.X) < box.Extents.X + SQUAD_REACH && MathF.Abs(z - box.Center.Z) < box.Extents.Z + SQUAD_REACH;

    // A saw counts as being everywhere on its rail.
    private static Bounds Danger(BaseObstacle obstacle)
    {
        var collider = obstacle.Entity.Get<BoxCollider>();
        var box = new Bounds(collider.Center, collider.Size).Transformed(obstacle.Transform.LocalToWorld);
        // The rail's span is added around the box's present centre: a box 2 wide with edges at X
        // -6 and 6 becomes 14 wide.
        return obstacle.Entity.FindInParents<MovingTrap>() is { } saw
            ? new(box.Center, box.Size + saw.m_SecondEdge.Position - saw.m_FirstEdge.Position)
            : box;
    }
}
