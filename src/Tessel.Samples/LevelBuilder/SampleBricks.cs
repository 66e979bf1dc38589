/*
 * Defines each brick as a template whose factory builds an entity tree, and joins bricks into
 * levels. All bricks go through Brick, which adds the type index, the content and a joint at the
 * far end; Flat, Turn and Straight fill in its arguments, and Straight also adds the randomizer. A
 * brick begins at its own origin and heads along +Z. Level makes the bricks children of one entity
 * and has a LevelBrickPlacer collect and then place them.
 */
using Tessel.Theme;
using static Tessel.LevelBuilder.LevelBrickRandomizer;

namespace Tessel.LevelBuilder.Demo;

/// <summary>The sample's bricks: squares of floating track, most of which vary themselves.</summary>
public static class SampleBricks
{
    /// <summary>
    /// The climb of one step brick. Model and joint both take it, or the next brick would not meet
    /// the top.
    /// </summary>
    private const float RISE = 0.9f;

    /// <summary>
    /// Where a level brick without a turn ends, in its own space.
    /// </summary>
    private static readonly Vector3 s_Ahead = new(0, 0, BrickModels.SIDE);

    public static Template<LevelBrick> Start { get; } = new(() => Flat("Start", LevelBrickTypes.Start, Model(BrickModels.StartPad)));
    public static Template<LevelBrick> Finish { get; } = new(() => Flat("Finish", LevelBrickTypes.End, Model(BrickModels.Finish)));
    public static Template<LevelBrick> LeftTurn { get; } = new(() => Turn(-1));
    public static Template<LevelBrick> RightTurn { get; } = new(() => Turn(1));

    public static Template<LevelBrick> Stairs { get; } = new(() =>
        Brick("Stairs", LevelBrickTypes.Step, s_Ahead + Vector3.Up * RISE, 0, Model(BrickModels.Stairs(RISE))));

    /// <summary>
    /// Shares its type and its end with Stairs, so either can stand in for the other without moving
    /// the bricks that follow.
    /// </summary>
    public static Template<LevelBrick> Ramp { get; } = new(() =>
        Brick("Ramp", LevelBrickTypes.Step, s_Ahead + Vector3.Up * RISE, 0, Model(BrickModels.Ramp(RISE))));

    /// <summary>A tree and a boulder, which may change sides.</summary>
    public static Template<LevelBrick> Grove { get; } = new(() =>
        Straight("Grove", Randomization.Inverse, 50, Model(BrickModels.Tree).At(-0.92f, 0, 0.3f), Model(BrickModels.Boulder).At(0.92f, 0, -0.3f)));

    /// <summary>One crate in one of three places.</summary>
    public static Template<LevelBrick> Crate { get; } = new(() => Straight("Crate", Randomization.SetActive, 100,
        Model(BrickModels.Crate), Model(BrickModels.Crate).At(-0.45f, 0, 0.5f).Inactive(), Model(BrickModels.Crate).At(0.45f, 0, -0.5f).Inactive()));

    /// <summary>A barrier that is down across the road, or swung open.</summary>
    public static Template<LevelBrick> Gate { get; } = new(() => Straight("Gate", Randomization.Rotate, 50, Model(BrickModels.Gate).At(-0.9f, 0, 0)));

    /// <summary>A slanting row of coins, which may be mirrored.</summary>
    public static Template<LevelBrick> Coins { get; } = new(() => Straight("Coins", Randomization.NegativeScale, 50,
        new Entity("Row").With(Enumerable.Range(-1, 3).Select(i => Model(BrickModels.Coin).At(i * 0.4f, 0, i * 0.75f)))));

    /// <summary>A gem of one of three colours.</summary>
    public static Template<LevelBrick> Gem { get; } = new(() => Straight("Gem", Randomization.SetActive, 100,
        Model(BrickModels.Gem, UiColors.Red), Model(BrickModels.Gem, UiColors.Sky).Inactive(), Model(BrickModels.Gem, UiColors.Gold).Inactive()));

    /// <summary>
    /// Made at first use and then shared by the models, which differ in their renderer's Tint.
    /// </summary>
    private static Material Paint => field ??= Material.Lit(Color.White);

    /// <summary>A level of the given bricks, laid end to start. With none it is the shell that builders fill.</summary>
    public static Template Level(string name, params Template<LevelBrick>[] bricks) => new(() =>
    {
        var level = new Entity(name).With(bricks.Select(brick => brick.Build()));
        var placer = level.Add(new LevelBrickPlacer());
        // The bricks must be children before they are collected, and collected before they are
        // placed.
        placer.GetLevelBricksInChildren();
        placer.PlaceBricks();
        return level;
    });

    /// <summary>
    /// The content sits half a side ahead, so that models are centred on the square while the
    /// origin lies on its near edge. The joint carries both the place and the heading at which the
    /// next brick starts.
    /// </summary>
    private static Entity Brick(string name, LevelBrickTypes type, Vector3 end, float turn, params Entity[] content)
    {
        var joint = new Entity("End").At(end).Rotated(0, turn, 0);
        return new(name)
        {
            new LevelBrick { m_LevelBrickTypeIndex = (int)type, m_EndBrickTransform = joint.Transform },
            new Entity("Content") { content }.At(s_Ahead / 2),
            joint,
        };
    }

    private static Entity Flat(string name, LevelBrickTypes type, params Entity[] content) => Brick(name, type, s_Ahead, 0, content);

    /// <summary>
    /// Side is -1 for left and 1 for right. A right turn ends at (SIDE / 2, 0, SIDE / 2), the
    /// middle of the square's right edge, with a yaw of 90 degrees. A left turn uses the same
    /// corner model, mirrored by a scale of -1 on X.
    /// </summary>
    private static Entity Turn(int side) =>
        Brick("Turn", LevelBrickTypes.Turn, new Vector3(side, 0, 1) * BrickModels.SIDE / 2, side * 90, Model(BrickModels.Corner).Scaled(side, 1, 1));

    /// <summary>
    /// The road is left out of the objects to randomize, so only the props vary. The rotation and
    /// scale settings are the same for each straight, whichever variation it asks for.
    /// </summary>
    private static Entity Straight(string name, Randomization variation, float percentage, params Entity[] props) =>
        Flat(name, LevelBrickTypes.Straight, [Model(BrickModels.Road), .. props]).With(new LevelBrickRandomizer
        {
            m_ObjectsToRandomize = [.. props],
            m_Randomization = variation,
            m_RandomizationPercentage = percentage,
            m_Rotation = new(0, -80, 0),
            m_UseScale = [true, true, false, false],
        });

    private static Entity Model(MeshBuilder shape, Color? tint = null) =>
        new("Model") { new MeshRenderer(shape.Build(), Paint) { Tint = tint ?? Color.White } };
}
