/*
 * Checks that a level built from a seed can be predicted draw by draw. Builder() makes a
 * substitution with its own brick data and plans, Build() has it create a level and returns the
 * level's name and bricks, and WarmedUp() supplies a second random stream from the same seed to
 * compute what they should be. The comparison holds only if the test takes its draws in the same
 * order as the builder.
 */
using quillfen.JAQ.LevelBuilder;
using Tessel.SeededRandom;
using static quillfen.JAQ.LevelBuilder.LevelBrickTypes;

namespace Game.Tests.LevelBuilder;

public sealed class LevelBuilderTests : GameTest
{
    private const int CHOICES = 7;
    private const float LENGTH = 10;

    public LevelBuilderTests() => Launch();

    [Theory]
    [InlineData(7u, 7u)]
    [InlineData(8u, 500u)] // overridden
    public void The_plan_is_drawn_first_and_then_one_brick_for_each_slot_that_has_any_which_can_be_told_ahead(uint seed, uint usedSeed)
    {
        var builder = Builder(plans: 5, Start, Wall, Saw, Wall, End);
        // Seed 8 is listed twice and the first entry counts, so 500 is used. Seed 7 has no entry
        // and stays 7.
        builder.m_SeedOverrider = [new(8, 500), new(8, 600)];
        // With no bricks left for Saw, its slot yields no brick and takes no draw: five slots give
        // four bricks, with no gap between them.
        builder.m_BricksData.LevelBrickTypeLevelBricks.Remove((int)Saw);

        var ahead = builder.BricksOf(seed).ConvertAll(brick => brick.Name);
        var (name, bricks) = Build(builder, seed);

        var stream = WarmedUp(usedSeed);
        // The plan's draw has to be taken from the stream here, before the draws for the bricks
        // below.
        Assert.Equal($"Plan {stream.Range(0, 5)}_Seed:{usedSeed}", name);
        string[] expected = [.. new[] { Start, Wall, Wall, End }.Select(type => $"{type} {stream.Range(0, CHOICES)}")];
        Assert.Equal(expected, bricks.Select(brick => brick.Name));
        Assert.Equal(expected, ahead);
        Assert.Equal([0, LENGTH, 2 * LENGTH, 3 * LENGTH], bricks.Select(brick => brick.Transform.Position.Z));

        builder.DestroyLevel();
        Assert.All(bricks, brick => Assert.True(brick.IsDestroyed));
    }

    [Theory]
    [InlineData(25, 2)] // halves go to the even index
    [InlineData(50, 5)]
    [InlineData(75, 8)]
    public void The_key_brick_is_drawn_from_a_stream_of_its_own_and_goes_to_its_share_of_the_level(int percent, int index)
    {
        var builder = Builder(plans: 1, [.. Enumerable.Repeat(Wall, 10)]);
        // The share is taken of the ten walls: 25 percent gives 2.5 and index 2, 75 percent gives
        // 7.5 and index 8.
        builder.m_KeyPositionsInLevel = [percent];
        // The record counts levels from zero, so this is level number 8, which is a key level.
        Record.Level = 7;

        var (_, bricks) = Build(builder, seed: 8);

        Assert.Equal(11, bricks.Count);
        // The key's number is the first draw of a fresh stream with the level's seed, so it does
        // not shift the draws for the other bricks.
        Assert.Equal($"Key {WarmedUp(8).Range(0, CHOICES)}", bricks[index].Name);
    }

    private static LehmerRandom WarmedUp(uint seed)
    {
        var stream = new LehmerRandom(seed);
        // Ten values are thrown away, as many as the builder skips. With another count every
        // expected name would be wrong.
        for (var i = 0; i < 10; i++) _ = stream.Value;
        return stream;
    }

    private static (string Name, List<Entity> Bricks) Build(LevelBrickSubstitution builder, uint seed)
    {
        var level = builder.CreateLevel(seed, builder.Transform);
        return (level.Name, level.Get<LevelBrickPlacer>().LevelBricks.ConvertAll(brick => brick.Entity));
    }

    private static LevelBrickSubstitution Builder(int plans, params LevelBrickTypes[] slots)
    {
        var data = new BricksData();
        // Each type gets CHOICES bricks named by type and number, so that a brick's name tells
        // which draw picked it.
        data.m_LevelBricksToAdd.AddRange(
            from type in Enum.GetValues<LevelBrickTypes>()
            from number in Enumerable.Range(0, CHOICES)
            select new Template<LevelBrick>(() => Brick(type).Entity.Named($"{type} {number}")));
        data.OrderData();

        return Spawn(new LevelBrickSubstitution
        {
            m_BricksData = data,
            m_LevelTemplate = new(() => new("Shell") { new LevelBrickPlacer() }),
            m_LevelBrickTemplates = [.. Enumerable.Range(0, plans).Select(Plan)],
        });

        // A plan only lends its slots' types. Its own bricks are all called "Brick", and a built
        // level has numbered ones from the data in their place.
        Template<LevelBrickPlacer> Plan(int number) =>
            new(() => new($"Plan {number}") { new LevelBrickPlacer { LevelBricks = [.. slots.Select(Brick)] } });
    }

    private static LevelBrick Brick(LevelBrickTypes type)
    {
        var end = new Entity("End").At(0, 0, LENGTH);
        return new Entity("Brick") { end }.Add(new LevelBrick { m_LevelBrickTypeIndex = (int)type, m_EndBrickTransform = end.Transform });
    }
}
