using quillfen.JAQ.LevelBuilder;

namespace quillfen.JAQ.Content;

/// <summary>What every level is built in: its landscape, the rig at the origin, road behind it, and the placer of the bricks ahead.</summary>
internal static class LevelShell
{
    private const float ROAD_BEHIND = 30;

    /// <summary>A level whose bricks stand in the order given.</summary>
    public static Entity Of(string name, params Brick[] bricks)
    {
        var placer = new LevelBrickPlacer();
        var level = Empty(name).With(new Entity("Bricks") { placer, bricks.Select(brick => brick.ToEntity()) });
        placer.GetLevelBricksInChildren();
        placer.PlaceBricks();
        return level;
    }

    /// <summary>A level that the builder is to continue after an opening. The placer lists the opening, so that it is randomised.</summary>
    public static Entity After(Brick opening)
    {
        var brick = opening.ToEntity().Get<LevelBrick>();
        var placer = new Entity("Bricks") { new LevelBrickPlacer { LevelBricks = [brick] } }.At(brick.EndBrickTransform.Position);
        return Empty("Shell").With(brick.Entity, placer);
    }

    private static Entity Empty(string name) => new(name)
    {
        RigTemplate.Build(),
        Track.Road(ROAD_BEHIND).At(0, 0, -ROAD_BEHIND),
        Daylight.Build(Landscapes.Current),
        Scenery.Build(Landscapes.Current),
    };
}
