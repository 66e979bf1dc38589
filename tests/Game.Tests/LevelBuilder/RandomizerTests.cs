/*
 * Checks each kind of change a brick randomizer can make to its objects: turning, trading places,
 * leaving one active, and mirroring. The randomizer draws from the stream it is handed, so some
 * tests run a twin stream with the same seed to know the draws beforehand. The first draw is
 * compared with the chance to act, and later ones serve the change itself.
 */
using quillfen.JAQ.LevelBuilder;
using Tessel.SeededRandom;

namespace Game.Tests.LevelBuilder;

public sealed class RandomizerTests : EngineTest
{
    private const uint SEED = 123_456_789;

    /// <summary>
    /// Object i stands at X = i and Y = 10 * i and is turned by 10 * i degrees, so each of these
    /// values tells whose place it was.
    /// </summary>
    private readonly List<Entity> m_Objects =
        [.. Enumerable.Range(1, 4).Select(i => Scene.Add(new Entity($"{i}").At(i, 10 * i, 0).Rotated(0, 10 * i, 0)))];

    private readonly LehmerRandom m_Stream = new(SEED);

    [Theory]
    [InlineData(-0.1f, 10)]
    [InlineData(0.1f, 100)]
    public void It_acts_unless_its_one_draw_is_above_its_chance(float chanceAboveDraw, float angle)
    {
        var twin = new LehmerRandom(SEED);
        var randomizer = Randomizer(Randomization.Rotate);
        (randomizer.m_RandomizationPercentage, randomizer.m_Rotation) = (twin.Range(0f, 100f) + chanceAboveDraw, new(0, 90, 0));

        randomizer.Randomize(m_Stream);

        Near.Equal(Quaternion.Euler(0, angle, 0), m_Objects[0].Transform.Rotation);
        // Equal states mean that exactly one draw was taken, whether or not the randomizer acted.
        Assert.Equal(twin.Current, m_Stream.Current);
    }

    [Fact]
    public void Objects_trade_places_on_the_chosen_axes_only_and_none_keeps_its_own()
    {
        var randomizer = Randomizer(Randomization.Inverse);
        randomizer.m_UsePositions = [true, true, false, false];

        randomizer.Randomize(m_Stream);

        Assert.Equal([1, 2, 3, 4], m_Objects.Select(entity => entity.Transform.Position.X).Order());
        Assert.All(m_Objects, (entity, i) =>
        {
            var position = entity.Transform.Position;
            // The list index starts at zero, so i + 1 is the object's own X.
            Assert.NotEqual(i + 1, position.X);
            Assert.Equal(10 * (i + 1), position.Y);
            // The rotation moves along with the place: whichever object lands at X = 3 is turned
            // by 30 degrees.
            Near.Equal(10 * position.X, entity.Transform.EulerAngles.Y);
        });
    }

    [Fact]
    public void Only_the_object_of_the_second_draw_stays_active()
    {
        var twin = new LehmerRandom(SEED);
        // Skips the draw for the chance, so that the twin's next one is the index of the object
        // that stays active.
        _ = twin.Value;

        Randomizer(Randomization.SetActive).Randomize(m_Stream);

        Assert.Same(m_Objects[twin.Range(0, 4)], Assert.Single(m_Objects, entity => entity.Active));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void Mirroring_moves_the_children_across_and_may_leave_them_unmirrored(bool keepPositive, float scale)
    {
        // Put at the origin without a turn, so that the wall's local position is also its world
        // position before mirroring.
        var group = m_Objects[0].At(0, 0, 0).Rotated(0, 0, 0);
        var label = new Entity("Label");
        var wall = group.Add(new Entity("Wall") { label }.At(3, 0, 5));
        var randomizer = Randomizer(Randomization.NegativeScale);
        (randomizer.m_UseScale, randomizer.m_KeepPositiveWorldScale) = ([true, true, false, false], keepPositive);

        randomizer.Randomize(m_Stream);

        // The wall crosses over in both cases. Only the sign of the world scale below it depends
        // on m_KeepPositiveWorldScale.
        Near.Equal(new Vector3(-3, 0, 5), wall.Transform.Position);
        Near.Equal(new Vector3(scale, 1, 1), label.Transform.WorldScale);
    }

    /// <summary>
    /// A chance of 100 makes the randomizer act whatever it draws. The test of the chance itself
    /// overwrites it.
    /// </summary>
    private LevelBrickRandomizer Randomizer(Randomization kind) =>
        Spawn(new LevelBrickRandomizer { m_ObjectsToRandomize = m_Objects, m_Randomization = kind, m_RandomizationPercentage = 100 });
}
