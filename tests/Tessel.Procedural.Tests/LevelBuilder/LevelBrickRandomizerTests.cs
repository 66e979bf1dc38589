/*
 * Checks what a brick randomizer does to its objects and how many random numbers it takes. Fixed
 * draws matter because later choices in a level use the same generator, so one draw more or less
 * would change the rest of the level. Most cases use m_Zeros to make the outcome predictable.
 */
using Tessel.SeededRandom;
using static Tessel.LevelBuilder.LevelBrickRandomizer;

namespace Tessel.LevelBuilder.Tests;

public class LevelBrickRandomizerTests : EngineTest
{
    // From a seed of 0 every draw is its minimum: the randomizer acts, and picks the first object.
    private readonly LehmerRandom m_Zeros = new(0);

    /// <summary>
    /// A single object is toggled. Two that differ swap their states, and two alike end with the
    /// first on and the second off. From three on, the picked object is on and the others off,
    /// which the inverse setting turns round: 100 becomes 011.
    /// </summary>
    [Theory]
    [InlineData("1", false, "0")]
    [InlineData("0", false, "1")]
    [InlineData("11", false, "10")]
    [InlineData("00", false, "10")]
    [InlineData("10", false, "01")]
    [InlineData("011", false, "100")]
    [InlineData("100", true, "011")]
    public void Switching_depends_on_the_number_of_objects(string before, bool inverse, string after)
    {
        var randomizer = Randomizer(Randomization.SetActive, [.. before.Select(flag => new Entity("Prop") { Active = flag == '1' })]);
        randomizer.m_InverseSetActive = inverse;

        randomizer.Randomize(m_Zeros);

        Assert.Equal(after, string.Concat(randomizer.ObjectsToRandomize.Select(prop => prop.Active ? '1' : '0')));
    }

    /// <summary>
    /// One draw decides whether to act at all. Switching three objects takes another to pick one,
    /// while two objects need no pick; exchanging three takes two more.
    /// </summary>
    [Theory]
    [InlineData(Randomization.Rotate, 3, 1)]
    [InlineData(Randomization.NegativeScale, 3, 1)]
    [InlineData(Randomization.Inverse, 1, 1)]
    [InlineData(Randomization.Inverse, 3, 3)]
    [InlineData(Randomization.SetActive, 2, 1)]
    [InlineData(Randomization.SetActive, 3, 2)]
    public void Each_kind_takes_a_fixed_number_of_draws(Randomization kind, int objects, int draws)
    {
        LehmerRandom generator = new(5), twin = new(5);
        for (var i = 0; i < draws; i++) _ = twin.Value;

        Randomizer(kind, [.. Enumerable.Range(0, objects).Select(_ => new Entity("Prop"))]).Randomize(generator);

        // Equal states after the twin's counted draws prove that the number of draws matches.
        Assert.Equal(twin.Current, generator.Current);
    }

    [Fact]
    public void At_no_chance_it_acts_only_on_a_draw_of_zero_or_without_a_generator()
    {
        var prop = new Entity("Prop");
        var randomizer = Randomizer(Randomization.Rotate, prop);
        (randomizer.m_RandomizationPercentage, randomizer.m_Rotation) = (0, new(0, 20, 0));

        // The prop keeps its rotation between rounds, so each action adds 20: seed 5 does not act,
        // zero does, and a missing generator acts without a draw.
        foreach (var (generator, yaw) in new (LehmerRandom?, float)[] { (new(5), 0), (m_Zeros, 20), (null, 40) })
        {
            randomizer.Randomize(generator);
            Near.Equal(Quaternion.Euler(0, yaw, 0), prop.Transform.Rotation);
        }
    }

    /// <summary>
    /// Only x is selected for positions, so the first object keeps its y of 2 and z of 3, while
    /// rotations are exchanged in full.
    /// </summary>
    [Theory]
    [InlineData(Space.Self, 4)]
    [InlineData(Space.World, 14)]
    public void Objects_exchange_only_the_selected_components(Space space, float x)
    {
        Entity first = new Entity("First").At(1, 2, 3), second = new Entity("Second").At(4, 5, 6).Rotated(0, 90, 0);
        var randomizer = Randomizer(Randomization.Inverse, first, second);
        // Moves the second object below a parent at 10, so that its x is 4 locally and 14 in the
        // world, and the two spaces give different results.
        randomizer.Entity.Add(new Entity("Shifted").At(10, 0, 0)).Add(second);
        (randomizer.m_Space, randomizer.m_UsePositions) = (space, [true, true, false, false]);

        randomizer.Randomize(m_Zeros);

        Near.Equal(new Vector3(x, 2, 3), first.Transform.Position);
        Near.Equal(Quaternion.Euler(0, 90, 0), first.Transform.Rotation);
        Near.Equal(Quaternion.Identity, second.Transform.Rotation);
    }

    /// <summary>
    /// The side is mirrored in x, which takes the child from 2 to -2. With m_KeepPositiveWorldScale
    /// the child is mirrored back in place and keeps a world scale of 1.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void Mirroring_moves_children_across_and_never_leaves_a_box_inside_out(bool keepPositive, float childScale)
    {
        Entity child = new Entity("Child").At(2, 0, 1), box = new("Box") { new BoxCollider() }, hidden = new Entity("Hidden").Inactive();
        var randomizer = Randomizer(Randomization.NegativeScale, new Entity("Side") { child, box, hidden });
        (randomizer.m_UseScale, randomizer.m_KeepPositiveWorldScale) = ([false, true, false, false], keepPositive);

        randomizer.Randomize(m_Zeros);

        Near.Equal(new Vector3(-2, 0, 1), child.Transform.Position);
        Near.Equal(new Vector3(childScale, 1, 1), child.Transform.WorldScale);
        // The entity with a box collider keeps a positive scale in both rows, whatever the
        // setting.
        Near.Equal(Vector3.One, box.Transform.WorldScale);
        // The inactive child is passed over, so its own scale stays untouched.
        Near.Equal(Vector3.One, hidden.Transform.LocalScale);
    }

    [Fact]
    public void Switching_among_no_objects_is_an_error()
    {
        Randomizer(Randomization.SetActive).Randomize(m_Zeros);

        ExpectError("/LevelBrickRandomizer has no object");
    }

    /// <summary>
    /// A chance of 100 makes each draw lead to an action unless a test lowers it. The objects
    /// become children of the randomizer, which gives them a common space.
    /// </summary>
    private static LevelBrickRandomizer Randomizer(Randomization kind, params List<Entity> objects)
    {
        var randomizer = Spawn(new LevelBrickRandomizer { m_ObjectsToRandomize = objects, m_Randomization = kind, m_RandomizationPercentage = 100 });
        randomizer.Entity.Add(objects);
        return randomizer;
    }
}
