/*
 * Loads one level after another and looks for layouts that would be unfair to a player. Most tests
 * hand AssertNone a query that describes each fault as text; it runs the query afresh on every
 * level and fails once at the end with the whole list. The constructor launches the game first,
 * because the queries read the current level, squad and camera.
 */
using quillfen.JAQ.Content;
using quillfen.JAQ.LevelBuilder;

namespace Game.Tests.Content;

/// <summary>What a person may expect of a whole level, across the joints of its bricks.</summary>
public sealed class FairnessTests : GameTest
{
    private const int LEVELS = 60;

    public FairnessTests() => Launch();

    /// <summary>
    /// Evaluated on each use, so it follows the level that is loaded at that moment.
    /// </summary>
    private static IEnumerable<BaseObstacle> Obstacles => Level.FindAllInChildren<BaseObstacle>().Where(each => each.Entity.Tag != Tags.END_WALL);

    [Fact]
    public void No_hazard_hides_behind_a_tall_obstacle() => AssertNone(() =>
        from hazard in Obstacles
        from cover in Obstacles
        where !hazard.CanBeDestroy && cover.CanBeDestroy && Hides(BoxOf(cover), BoxOf(hazard))
        select $"{hazard.Entity.Name} at {hazard.Transform.Position} behind {cover.Entity.Name}");

    [Fact]
    public void Nothing_stands_where_a_jump_lands() => AssertNone(() =>
        from ramp in Level.FindAllInChildren<JumperBehaviour>()
        from obstacle in Obstacles
        let offset = obstacle.Transform.Position - ramp.Transform.Position
        where offset.Z is > 10 and < 22 && MathF.Abs(offset.X) < Prop.LANE_WIDTH
        select $"{obstacle.Entity.Name} at {obstacle.Transform.Position}");

    [Fact]
    public void One_slip_in_the_first_seconds_does_not_end_a_generated_level() => AssertNone(first: HandMadeLevels.All.Length + 1, faults: () =>
    {
        // Counts the squad of a player who drives straight on: the first cannon plus the bonuses
        // in the middle before Z 20. With two of them the squad is 3, so a single obstacle may
        // cost 2 at most.
        var cannons = 1 + Level.FindAllInChildren<BonusTank>().Count(bonus => bonus.Transform.Position is { X: 0, Z: < 20 });
        return
            from obstacle in Obstacles
            let cost = obstacle is DefaultObstacle { CanBeDestroy: true } ? obstacle.Value : obstacle.m_DamageOnCollision
            where obstacle.Transform.Position.Z < 120 && cost >= cannons
            select $"{obstacle.Entity.Name} at {obstacle.Transform.Position}";
    });

    [Fact]
    public void The_start_of_a_generated_level_varies_in_what_it_holds_and_on_which_side()
    {
        HashSet<string> starts = [];
        for (var level = HandMadeLevels.All.Length + 1; level <= LEVELS; level++)
        {
            LevelManager.SetCurrentLevel(level);
            var start = Level.FindInChildren<LevelBrick>()!.Entity;
            // The positions of the bonuses in the first brick serve as the fingerprint of a start;
            // a mirrored design gives a different string.
            starts.Add(string.Concat(start.FindAllInChildren<BonusTank>().Select(bonus => bonus.Transform.Position)));
        }

        // There are five designs.
        Assert.InRange(starts.Count, 8, 10);
    }

    private void AssertNone(Func<IEnumerable<string>> faults, int first = 1)
    {
        // Faults are gathered over the whole range before failing, so one run names each bad
        // level.
        List<string> found = [];
        for (var level = first; level <= LEVELS; level++)
        {
            LevelManager.SetCurrentLevel(level);
            Step();
            found.AddRange(faults().Select(fault => $"level {level}: {fault}"));
        }

        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    private static Bounds BoxOf(BaseObstacle obstacle) => obstacle.Entity.Get<Collider>().Bounds;

    // Seen from the cover's own lane, as it comes into range.
    private static bool Hides(Bounds cover, Bounds hazard)
    {
        var eye = CameraBehaviour.Camera.Transform.Position;
        // Similar triangles along the line of sight over the cover's top, with the cover standing
        // at the detector's range. From an eye at height 10 and Z -10, a cover 2 high at range 30
        // hides 2 * 40 / 8 = 10 behind it. The eye must be higher than the cover, or the length
        // turns negative and nothing counts as hidden.
        var hiddenLength = cover.Max.Y * (Squad.Entity.Get<ObstacleDetector>().m_Distance - eye.Z) / (eye.Y - cover.Max.Y);
        var behind = hazard.Center - cover.Center;
        return behind.Z > 0 && behind.Z < hiddenLength && MathF.Abs(behind.X) < cover.Extents.X + 1;
    }
}
