/*
 * Checks how an object pool fills, lends, takes back and replaces its instances. Pool spawns a
 * pool whose settings are in place before it starts, and each test then drives it with PoolTake,
 * PoolReturn and Clear, using Step where the pool or a destruction needs a frame to pass.
 * BusyCount and AvailableCount must keep matching what is really lent and idle, even when a taker
 * destroys an instance.
 */
using Tessel.Pooling;

namespace Tessel.Core.Tests.Pooling;

public class ObjectPoolTests : EngineTest
{
    /// <summary>
    /// One more is taken than the pool holds. Doubling 4 adds 4, of which one is lent and 3 stay
    /// idle; doubling an empty pool still has to add one.
    /// </summary>
    [Theory]
    [InlineData(ExtensionMethod.Add, 4, 0)]
    [InlineData(ExtensionMethod.Double, 4, 3)]
    [InlineData(ExtensionMethod.Double, 0, 0)]
    public void A_pool_that_runs_dry_warns_and_grows(ExtensionMethod method, int count, int idleAfterwards)
    {
        var (pool, added) = (Pool(count), 0);
        pool.m_ExtensionMethod = method;
        // Subscribing after the spawn leaves the initial fill out of the count, so only the growth
        // is measured.
        pool.OnObjectAdded += _ => added++;

        var taken = Enumerable.Range(0, count + 1).Select(_ => pool.PoolTake()).ToHashSet();

        Assert.Equal((count + 1, count + 1, idleAfterwards, idleAfterwards + 1), (taken.Count, pool.BusyCount, pool.AvailableCount, added));
        Assert.All(pool.Transform.Children, child => Assert.Equal(taken.Contains(child.Entity), child.Entity.Active));
        Assert.Equal(["Instanciating at runtime, you might want to increase initial count"], Warnings);
    }

    [Fact]
    public void A_progressive_fill_makes_one_instance_and_then_a_batch_each_frame()
    {
        var pool = Pool(5, perFrame: 2);

        foreach (var expected in new[] { 1, 3, 5, 5 })
        {
            Assert.Equal(expected, pool.AvailableCount);
            Step();
        }
    }

    [Fact]
    public void Instances_queue_up_again_once_each_and_the_last_taken_first()
    {
        var pool = Pool(3);
        var (a, b, idle) = (pool.PoolTake(), pool.PoolTake(), pool.Pool.Single());

        // Clear queues the busy instances behind the idle one, last taken first, which gives idle,
        // b, a. Returning a once more must not queue it twice.
        pool.Clear();
        pool.PoolReturn(a);
        Assert.Equal([idle, b, a], pool.Pool);

        idle.DestroyImmediately();
        Assert.Same(b, pool.PoolTake());
    }

    [Theory]
    [InlineData(true, false)] // destroyed at once
    [InlineData(false, false)] // at the end of the frame
    [InlineData(false, true)] // at the end of the frame in which the pool was cleared
    public void An_instance_that_its_taker_destroys_is_neither_busy_nor_lent_again(bool immediately, bool clearedInTheSameFrame)
    {
        var pool = Pool(2);
        var (dead, kept) = (pool.PoolTake(), pool.PoolTake());

        if (immediately) dead.DestroyImmediately();
        else dead.Destroy();
        // The destruction is still pending here, so Clear meets an instance that dies only at the
        // end of the frame and has to be out of the queue afterwards.
        if (clearedInTheSameFrame) pool.Clear();
        Step();
        Assert.Equal(clearedInTheSameFrame ? 0 : 1, pool.BusyCount);

        pool.Clear();
        Assert.Same(kept, Assert.Single(pool.Pool));
        Assert.Equal((1, 0), (pool.AvailableCount, pool.BusyCount));
        Assert.All(new[] { pool.PoolTake(), pool.PoolTake() }, taken => Assert.NotSame(dead, taken));
    }

    [Fact]
    public void New_data_replaces_every_instance_and_the_fill_under_way()
    {
        var pool = Pool(9, perFrame: 1);
        pool.PoolTake();
        Step();

        pool.SetPoolData(new(() => new("New")), 4);
        // Ten frames are enough for the old fill of nine to finish, so any old instance it went on
        // making would show up among the children.
        Step(10);

        Assert.Equal(["New", "New", "New", "New"], pool.Transform.Children.Select(child => child.Entity.Name));
        Assert.Equal((4, 0), (pool.AvailableCount, pool.BusyCount));
    }

    [Fact]
    public void A_pooled_effect_comes_back_each_time_it_ends()
    {
        var pool = Pool(1, build: Effect);

        // The second round shows that the effect plays again after a return, and does not come
        // back at once or never.
        for (var use = 0; use < 2; use++)
        {
            var effect = pool.PoolTake();
            Assert.InRange(RunUntil(() => pool.AvailableCount == 1), 0.45, 0.65);
            Assert.False(effect.Active);
        }
    }

    [Fact]
    public void A_warm_pool_allocates_nothing()
    {
        var pool = Pool(1, build: Effect);

        Assert.Equal(0, AllocatedBy(() => pool.PoolReturn(pool.PoolTake())));
    }

    private static Entity Effect() => new("Effect") { new ParticleSystem { Bursts = [new(5)], Life = 0.5f }, new PooledParticle() };

    /// <summary>
    /// A perFrame of 0 makes the whole fill happen at the spawn; tests that pass no value rely on
    /// that.
    /// </summary>
    private static ObjectPool Pool(int count, int perFrame = 0, Func<Entity>? build = null) => Spawn(new ObjectPool
    {
        m_PooledObject = new(build ?? (() => new("Old"))),
        m_InitialCount = count,
        m_ProgressiveInstantiationPerFrame = perFrame,
    });
}
