/*
 * Checks the runner that builds one level per seed, by timer or by hand. Each trigger reads the
 * seed back from the level's name into m_Built.
 */
using static Tessel.LevelBuilder.Tests.Bricks;

namespace Tessel.LevelBuilder.Tests;

public class LevelBuilderTestingTests : EngineTest
{
    private readonly LevelBuilderTesting m_Runner;
    private readonly List<int> m_Built = [];

    public LevelBuilderTestingTests() : base(AsMainModule)
    {
        m_Runner = Spawn(new LevelBuilderTesting { m_LevelBuilder = Spawn(Builder([], Level("A"))) });
        // Single also proves that the previous level is gone whenever a new one is reported.
        m_Runner.TestTriggered += () => m_Built.Add(int.Parse(Assert.Single(Scene.FindAll<LevelBrickPlacer>()).Entity.Name["A_Seed:".Length..]));
    }

    [Fact]
    public void A_run_builds_each_seed_in_place_of_the_last_a_second_apart()
    {
        m_Runner.StartTest();

        // Ten seeds have nine one-second gaps between them.
        Near.Equal(9, RunUntil(() => !m_Runner.IsTesting), 0.2);
        Assert.Equal(Enumerable.Range(1, 10), m_Built);
    }

    [Fact]
    public void Stepping_by_hand_ends_the_run_even_one_that_was_started_twice()
    {
        m_Runner.StartTest();
        m_Runner.StartTest();
        m_Runner.PreviousTest();
        m_Runner.PreviousTest();
        m_Runner.NextTest();
        RunFor(3);
        // The second start moves on to seed 2, and stepping back stops at 1. Three idle seconds
        // add no further build.
        Assert.Equal([1, 2, 1, 1, 2], m_Built);

        m_Runner.ResetTest();
        Assert.False(m_Runner.TestStarted);
        Assert.Empty(Scene.FindAll<LevelBrickPlacer>());
    }

    /// <summary>
    /// The seeds begin as 1 to 10. Adding 0 in front makes 11, with index 0; 15 extends them to 15,
    /// with index 14.
    /// </summary>
    [Theory]
    [InlineData(0, 11, 0)]
    [InlineData(11, 10, 10)]
    [InlineData(15, 15, 14)]
    public void A_seed_outside_the_range_widens_it(int seed, int count, int index)
    {
        m_Runner.SetSeed(seed);

        Assert.Equal((seed, count, index), (m_Runner.CurrentSeed, m_Runner.TestCount, m_Runner.CurrentTestIndex));
        Assert.Empty(m_Built);
    }
}
