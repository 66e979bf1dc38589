/*
 * Checks when the cached instance of a singleton is filled, reused and dropped. Manager is a
 * component that a lookup has to find in the scene, whereas Service is a plain object that appears
 * on first access. Both caches are static, so a new run has to empty them.
 */
using Tessel.Core.Singletons;

namespace Tessel.Core.Tests.Singletons;

public class SingletonTests : EngineTest
{
    [Fact]
    public void The_instance_is_found_on_demand_and_again_after_its_destruction()
    {
        Assert.Null(Manager.Instance);

        var first = Spawn(new Manager());
        // Spawning alone does not register the manager; the lookup through Instance on the next
        // line fills the cache.
        Assert.False(Manager.IsCreated());
        Assert.Same(first, Manager.Instance);
        Assert.True(Manager.IsCreated());

        first.Entity.DestroyImmediately();
        Assert.False(Manager.IsCreated());
        Assert.Same(Spawn(new Manager()), Manager.Instance);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_duplicate_is_reported_only_by_the_lookup_that_fills_the_cache()
    {
        var first = Spawn(new Manager());
        Spawn(new Manager());

        Assert.Same(first, Manager.Instance);
        Assert.Same(first, Manager.Instance);
        Assert.StartsWith($"[Singleton] Something went really wrong with {typeof(Manager).FullName} - ", Assert.Single(Warnings));
    }

    [Fact]
    public void A_search_overwrites_the_cache_and_passes_over_inactive_entities()
    {
        var manager = Spawn(new Manager());
        Assert.True(Manager.IsCreated(search: true));

        manager.Entity.Active = false;
        Assert.True(Manager.IsCreated());
        // The search finds no active manager and empties the cache, whereas the plain check before
        // it still trusted the cached one.
        Assert.False(Manager.IsCreated(search: true));
    }

    [Fact]
    public void No_instance_outlasts_its_run()
    {
        var service = Service.Instance;
        // This manager is assigned without being in a scene, so only clearing the cache itself can
        // make it disappear.
        Manager.Instance = new();
        Assert.Same(service, Service.Instance);

        Relaunch();

        Assert.NotSame(service, Service.Instance);
        Assert.False(Manager.IsCreated());
    }

    private sealed class Manager : SingletonBehaviour<Manager>;

    private sealed class Service : Singleton<Service>;
}
