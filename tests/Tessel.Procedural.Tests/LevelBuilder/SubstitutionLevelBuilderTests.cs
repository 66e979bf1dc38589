/*
 * Checks how a builder turns a seed into a level: it picks a level, swaps each slot for a
 * catalogue brick of the same type, randomizes the bricks and chains them end to end. Describe
 * flattens a level into text, so two levels can be compared by name, bricks and visible props. The
 * remaining tests cover the catalogue's cleaning at startup, errors for broken data and direct
 * edits through the placer.
 */
using Tessel.SeededRandom;
using static Tessel.LevelBuilder.Tests.Bricks;

namespace Tessel.LevelBuilder.Tests;

public class SubstitutionLevelBuilderTests() : EngineTest(AsMainModule)
{
    private const int VARIANTS = 5;

    [Theory]
    [InlineData(0, true)]
    [InlineData(7, true)]
    [InlineData(7, false)]
    [InlineData(123456789, true)]
    public void A_seed_gives_one_level_in_a_fixed_order_of_draws(uint seed, bool randomize)
    {
        var twin = new LehmerRandom(seed);
        // The first ten draws are thrown away before any choice, and the twin must skip them too
        // or all later picks differ.
        for (var i = 0; i < 10; i++) _ = twin.Value;

        var expected = $"Level{twin.Range(0, VARIANTS)}_Seed:{seed}";
        // Each brick is picked and randomized before the next is picked. The bridge slot has no
        // matching brick, so it takes no draw and leaves no entry.
        for (var road = 0; road < 3; road++)
        {
            expected += $" Road{twin.Range(0, VARIANTS)}";
            // This is the draw of the brick's first randomizer, which has no objects to change.
            if (randomize) _ = twin.Value;
            // The prop is drawn only if the chance draw is at most 50, because && stops at the
            // first false. Otherwise all five props stay on.
            expected += randomize && twin.Range(0f, 100f) <= 50 ? $":{twin.Range(0, VARIANTS)}" : ":01234";
        }

        var builder = Spawn(VariedBuilder());
        Assert.Equal(expected, Describe(builder.CreateLevel(seed, null, randomize)));
        // The same call again must give the same level, so no state of the generator may carry
        // over.
        Assert.Equal(expected, Describe(builder.CreateLevel(seed, null, randomize)));
    }

    [Fact]
    public void An_overridden_seed_gives_the_level_of_its_first_replacement()
    {
        var builder = Spawn(VariedBuilder());
        builder.m_SeedOverrider = [new() { DefaultSeed = -1 }, new() { DefaultSeed = 3, NewSeed = 42 }, new() { DefaultSeed = 3, NewSeed = 9 }];

        // The level's name holds the seed in use, so equal descriptions also show that 3 was
        // replaced by 42 and not by 9.
        Assert.Equal(Describe(builder.CreateLevel(42)), Describe(builder.CreateLevel(3)));
        // Converted to uint, -1 would equal this seed; the entry for -1 must still not match it.
        Assert.Equal(uint.MaxValue, builder.GetSeed(uint.MaxValue));
    }

    [Fact]
    public void Bricks_are_chained_from_the_parent_on_and_only_the_last_level_is_destroyed()
    {
        // The catalogue has no bridge, so three bends remain. The first ends at z 10 and turns by
        // 90 degrees, which puts the third brick 10 further along x, at (110, 0, 10).
        var builder = Spawn(Builder([new(() => Brick("Bend", Types.Bend, turn: 90))], Level("A", Types.Bend, Types.Bridge, Types.Bend, Types.Bend)));
        var parent = Scene.Add(new Entity("Parent").At(100, 0, 0));
        var earlier = builder.CreateLevel(1);
        Vector3[] positions = [];
        builder.OnBuildLevel += () => positions = [.. builder.LevelBrickPlacer!.LevelBricks.Select(brick => brick.Transform.Position)];

        var level = builder.CreateLevel(1, parent.Transform);
        builder.DestroyLevel();

        // Rounding removes the small errors that the turns leave in the positions.
        Assert.Equal([new(100, 0, 0), new(100, 0, 10), new(110, 0, 10)], positions.Select(Vector3.Round));
        Assert.Equal((true, false), (level.IsDestroyed, earlier.IsDestroyed));
    }

    [Fact]
    public void A_new_builder_cleans_its_catalogue()
    {
        Template<LevelBrick> bend = new(() => Brick("Bend", Types.Bend)), misfiled = new(() => Brick("Misfiled", Types.Bend));
        Template<LevelBrick> gone = new(() => Brick("Gone", Types.Road)), bridge = new(() => Brick("Bridge", Types.Bridge));
        var builder = Builder([gone, new(() => Brick("Excluded", Types.Road, included: false)), bend, bend]);
        var catalogue = builder.m_BricksData;
        // Files everything under Road on purpose: two bricks of other types, one that is already
        // listed under Bend, and a null.
        foreach (var brick in new[] { bridge, misfiled, bend, null! }) catalogue.AddLevelBrickByLevelBrickTypeIndex(brick, (int)Types.Road);
        gone.Prototype.DestroyImmediately();
        // A brick filed under the wrong type does not count as imported; once cleaning has moved
        // it to its own type, it does.
        Assert.False(catalogue.IsLevelBrickAlreadyImported(misfiled));

        Spawn(builder);

        // Road has vanished as a key, since its bricks were destroyed, excluded or moved, and bend
        // is listed once despite three entries.
        Assert.Equal(new Dictionary<int, List<Template<LevelBrick>>> { [2] = [bend, misfiled], [3] = [bridge] }, catalogue.LevelBrickTypeLevelBricks);
        Assert.True(catalogue.IsLevelBrickAlreadyImported(misfiled));
    }

    [Fact]
    public void Broken_data_gets_an_error_that_names_what_is_missing()
    {
        var builder = Spawn(Builder([]));
        // Without a level, or without a placer on it, nothing can be built, so these two cases
        // throw. The later ones only log an error.
        Assert.Contains("m_SubstitutionLevels", Assert.Throws<InvalidOperationException>(() => builder.CreateLevel(1)).Message);

        builder.m_SubstitutionLevels = [new(() => new("Bare"))];
        Assert.Contains("Bare has no LevelBrickPlacer", Assert.Throws<InvalidOperationException>(() => builder.CreateLevel(1)).Message);

        builder.m_SubstitutionLevels = [Level("A", Types.Bridge)];
        // The empty list is set after the spawn, because the cleaning at startup drops types that
        // have no bricks left.
        builder.m_BricksData.LevelBrickTypeLevelBricks[(int)Types.Bridge] = [];
        builder.CreateLevel(1);
        ExpectError("no brick of the type Bridge");

        Relaunch(options => options with { MainAssembly = null });
        Spawn(Builder([]));
        ExpectError("Tessel.LevelBuilder.Demo is missing");

        Relaunch(options => options with { MainAssembly = typeof(Bricks).Assembly, Scenes = [new("DEMO_RunnerTemplate_Roads", () => [])] });
        Scene.Load(0);
        Step();
        // The level is still built although the module named in the error is missing.
        Assert.Equal("A_Seed:1", Spawn(Builder([], Level("A"))).CreateLevel(1).Name);
        ExpectError("[LevelBuilder] The scene DEMO_RunnerTemplate_Roads takes its brick types from the module Tessel.Templates.Runner, which is missing");
    }

    [Fact]
    public void A_placer_edits_only_the_bricks_that_it_holds()
    {
        var placer = Level("A", Types.Road, Types.Road).Instantiate().Get<LevelBrickPlacer>();
        var (first, second, stranger) = (placer.LevelBricks[0], placer.LevelBricks[1], Scene.Add(Brick("Stranger", Types.Bend)).Get<LevelBrick>());
        var placings = 0;
        placer.OnBricksPlaced += () => placings++;

        placer.ReplaceBrick(stranger, first);
        placer.RemoveBrick(stranger);
        // One error comes from each of the two calls, and neither may change the list.
        for (var i = 0; i < 2; i++) ExpectError("[LevelBuilder] The given level brick Stranger not exist in the current list of m_LevelBricks");

        placer.ReplaceBrick(first, stranger);
        placer.PlaceBricks();
        // Gives the replaced brick's destruction time to take effect before it is checked.
        Step();
        // The new brick takes over the index of the old one, so the order along the level is kept.
        Assert.Equal([stranger, second], placer.LevelBricks);
        Assert.Equal((true, false), (first.IsDestroyed, stranger.IsDestroyed));

        placer.PlaceBricks([]);
        // Placing an empty list raises no event, so the count stays at the one real placing.
        Assert.Equal(1, placings);
    }

    // Every level has three roads and, between them, a slot that the catalogue cannot fill.
    private static SubstitutionLevelBuilder VariedBuilder() => Builder(
        Enumerable.Range(0, VARIANTS).Select(i => new Template<LevelBrick>(() => VariedRoad($"Road{i}"))),
        [.. Enumerable.Range(0, VARIANTS).Select(i => Level($"Level{i}", Types.Road, Types.Bridge, Types.Road, Types.Road))]);

    // Its first randomizer does nothing but draw, the second keeps one prop, and the third is switched off.
    private static Entity VariedRoad(string name)
    {
        List<Entity> props = [.. Enumerable.Range(0, VARIANTS).Select(i => new Entity($"{i}"))];
        // The chance is left at its default, which the twin's limit of 50 has to match.
        var keeper = new LevelBrickRandomizer { m_ObjectsToRandomize = props, m_Randomization = LevelBrickRandomizer.Randomization.SetActive };
        return Brick(name, Types.Road).With(new LevelBrickRandomizer { m_ObjectsToRandomize = [] }).With(
            new Entity("Props") { keeper, props },
            new Entity("Off") { new LevelBrickRandomizer { m_ObjectsToRandomize = [] } }.Inactive());
    }

    /// <summary>
    /// Works only for bricks made by VariedRoad, which have a child named Props.
    /// </summary>
    private static IEnumerable<Entity> PropsOf(LevelBrick brick) => brick.Transform.FindChild("Props")!.Children.Select(prop => prop.Entity);

    /// <summary>
    /// Gives text such as "Level2_Seed:7 Road3:4", where the digits after a colon are the names of
    /// the active props in child order.
    /// </summary>
    private static string Describe(Entity level) => level.Name + string.Concat(level.Get<LevelBrickPlacer>().LevelBricks.Select(brick =>
        $" {brick.Entity.Name}:{string.Concat(PropsOf(brick).Where(prop => prop.Active))}"));
}
