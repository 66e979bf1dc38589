using quillfen.JAQ.LevelBuilder;

namespace quillfen.JAQ.Content;

/// <summary>The words that bricks are written in. Each takes a lane, from -2 to 2, and a distance from the start of the brick.</summary>
public static class Props
{
    private const float CANNON_SPACING = 4;
    private const float SAW_SPEED = 7;
    private const float JUMP_TOP = 4.6f;
    private const float GATE_LANE = 1.5f;

    /// <summary>A line of bonus cannons, which may drift into another lane.</summary>
    public static Prop[] Cannons(float lane, float z, int count = 1, float? toLane = null) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
            new Prop(HelpTemplates.BonusCannon.Build, float.Lerp(lane, toLane ?? lane, i / MathF.Max(count - 1, 1)), z + i * CANNON_SPACING)),
    ];

    /// <summary>A castle one lane wide, which leaves two cannons.</summary>
    public static Prop[] Tower(float lane, float z, Strength strength) =>
        Target(() => ObstacleTemplates.Castle(ObstacleModels.Tower, drops: 2), lane, z, strength);

    /// <summary>A castle a lane and a half wide, which leaves three cannons.</summary>
    public static Prop[] Keep(float lane, float z, Strength strength) =>
        Target(() => ObstacleTemplates.Castle(ObstacleModels.Keep, drops: 3), lane, z, strength);

    public static Prop[] Wall(float lane, float z, Strength strength) => Target(ObstacleTemplates.Wall, lane, z, strength);

    /// <summary>Three walls that close the road. They stand as far apart as that allows, so that passing one takes no fine aim.</summary>
    public static Prop[] Gates(float z, Strength left, Strength middle, Strength right) =>
        Together(Wall(-GATE_LANE, z, left), Wall(0, z, middle), Wall(GATE_LANE, z, right));

    public static Prop[] BrickWall(float lane, float z, Strength strength) => Target(ObstacleTemplates.BrickWall, lane, z, strength);

    public static Prop[] Car(float lane, float z, Strength strength) => Target(() => ObstacleTemplates.Car(ObstacleModels.Car), lane, z, strength);

    public static Prop[] Van(float lane, float z, Strength strength) => Target(() => ObstacleTemplates.Car(ObstacleModels.Van), lane, z, strength);

    public static Prop[] Mine(float lane, float z) => [new(HazardTemplates.Mine, lane, z)];

    /// <summary>A bed of spikes in one lane, or a row of them up to another.</summary>
    public static Prop[] Spikes(float lane, float z, float? toLane = null) =>
        [.. Enumerable.Range(0, (int)((toLane ?? lane) - lane) + 1).Select(i => new Prop(HazardTemplates.Spikes, lane + i, z))];

    /// <summary>A saw that starts in one lane and runs to another and back.</summary>
    public static Prop[] Saw(float lane, float z, float toLane) =>
        [new(() => HazardTemplates.Saw(MathF.Abs(toLane - lane) * Prop.LANE_WIDTH, SAW_SPEED, startsLeft: lane < toLane), (lane + toLane) / 2, z)];

    /// <summary>A ramp. The jump clears what is low from 4 to 9 units after it, and lands after 14.</summary>
    /// <param name="cannons">How many cannons hang at the top of the jump, out of reach from the road.</param>
    public static Prop[] Ramp(float lane, float z, int cannons = 0) =>
    [
        new(HelpTemplates.Ramp, lane, z),
        .. Cannons(lane, z + 6 - (cannons - 1) * CANNON_SPACING / 2, cannons).Select(cannon => cannon with { Height = JUMP_TOP }),
    ];

    /// <summary>A pad that doubles the speed. It wears off over the next 150 units.</summary>
    public static Prop[] Boost(float lane, float z) => [new(HelpTemplates.BoostPad, lane, z)];

    public static Prop[] Key(float lane, float z) => [new(HelpTemplates.Key, lane, z)];

    public static Prop[] Together(params Prop[][] props) => [.. props.SelectMany(group => group)];

    /// <summary>Props that change sides in half of all levels. Those of a randomizer within it stay where they are.</summary>
    public static Prop[] EitherSide(params Prop[][] props) =>
        Randomized(() => [Group(props)], Randomization.NegativeScale, percentage: 50);

    /// <summary>Only one of several props.</summary>
    public static Prop[] OneOf(params Prop[][] choices) =>
        Randomized(() => [.. choices.Select(choice => Group(choice))], Randomization.SetActive, percentage: 100);

    /// <summary>Props that trade places in two of three levels.</summary>
    public static Prop[] Shuffled(params Prop[][] props) => Randomized(() => [.. ToEntities(props)], Randomization.Inverse, percentage: 67);

    internal static IEnumerable<Entity> ToEntities(Prop[][] props) => Together(props).Select(prop => prop.ToEntity());

    private static Entity Group(params Prop[][] props) => new("Group") { ToEntities(props) };

    private static Prop[] Target(Func<Entity> build, float lane, float z, Strength strength) => [new(() => strength.GiveTo(build()), lane, z)];

    private static Prop[] Randomized(Func<List<Entity>> build, Randomization randomization, float percentage)
    {
        return [new(Build, 0, 0)];

        Entity Build()
        {
            var objects = build();
            return new(randomization.ToString())
            {
                new LevelBrickRandomizer
                {
                    m_ObjectsToRandomize = objects,
                    m_Randomization = randomization,
                    m_RandomizationPercentage = percentage,
                    m_UseScale = [true, true, false, false],
                },
                objects,
            };
        }
    }
}
