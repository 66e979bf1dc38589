/*
 * Checks the order in which the engine calls components, and how scenes are loaded. Probes write
 * words such as "a.update" into m_Journal; Journal joins them and empties the list, so an
 * assertion sees what happened since the last read. A Probe's Then callback gets the name of the
 * step, which lets a test throw or destroy in the middle of one. The loading tests relaunch with
 * their own scene list, start in scene 0 and load scene 1, and some hold the preparation with an
 * event to control when it ends.
 */
namespace Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> m_Journal = [];

    [Fact]
    public void Each_phase_visits_the_components_in_order_of_creation()
    {
        var tree = new Entity("A") { Probe("a"), new Entity("B") { Probe("b") } };
        // Building the tree outside the scene calls nothing; creation starts when it is added.
        Assert.Equal("", Journal());

        Scene.Add(tree);
        Assert.Equal("a.create b.create a.enable b.enable", Journal());

        Step();
        Assert.Equal("a.first b.first a.fixed b.fixed a.update b.update a.late b.late", Journal());

        tree.Destroy();
        // Destroy waits for the end of a frame, so the tree still goes through the whole next step
        // before it is disabled and destroyed.
        Assert.False(tree.IsDestroyed);
        Step();
        Assert.EndsWith("b.late a.disable b.disable a.destroy b.destroy", Journal());
        Assert.True(tree.IsDestroyed);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_component_that_is_switched_back_on_keeps_its_place_and_has_no_second_first_frame()
    {
        var older = Spawn(Probe("a"));
        Spawn(Probe("b"));
        Step();
        older.Enabled = false;
        Step();
        // Discards the words so far, so that the check below covers the switch and the one frame
        // after it.
        Journal();

        older.Enabled = true;
        Step();

        Assert.Equal("a.enable a.fixed b.fixed a.update b.update a.late b.late", Journal());
    }

    [Fact]
    public void An_inactive_entity_is_created_when_it_is_first_switched_on_and_is_not_found_before()
    {
        var probe = Probe("a");
        var parent = Scene.Add(new Entity("Parent") { new Entity("Child") { probe } }.Inactive());
        Step();
        Assert.Equal("", Journal());
        Assert.Null(Scene.Find<Probe>());

        parent.Active = true;

        Assert.Equal("a.create a.enable", Journal());
        Assert.Same(probe, Scene.Find<Probe>());
    }

    [Fact]
    public void What_an_update_creates_has_its_first_frame_before_it_is_drawn()
    {
        var spawner = Spawn(Probe("a"));
        spawner.CallAfter(0, () => Spawn(Probe("b")));

        // The call due after 0 runs in the update phase of this step. The new probe misses fixed
        // and update in this frame, but has its first frame before late and drawing.
        Runtime.Step(Time.FIXED_DELTA, () => m_Journal.Add("draw"));

        Assert.EndsWith("a.update b.create b.enable b.first a.late b.late draw", Journal());
    }

    [Fact]
    public void A_failing_step_is_logged_with_its_path_and_the_frame_goes_on()
    {
        var failing = new Probe("a", m_Journal) { Then = step => _ = step == "update" ? throw new InvalidOperationException("jammed") : 0 };
        Scene.Add(new("Level") { new Entity("Cannon") { failing }, new Entity("Wall") { Probe("b") } });

        Step();

        // The error names the entity by its path, and the journal shows that the failing probe
        // still gets its late step.
        Assert.Contains("/Level/Cannon", ExpectError("jammed").ToString());
        Assert.EndsWith("a.update b.update a.late b.late", Journal());
    }

    [Fact]
    public void An_entity_that_destroys_itself_at_creation_is_never_enabled()
    {
        var entity = new Entity("Duplicate");
        // Then runs in the destroy step as well, so DestroyImmediately is called again from within
        // it and must not destroy twice. The second probe is not even created, hence no word from
        // b.
        entity.Add(new Probe("a", m_Journal) { Then = _ => entity.DestroyImmediately() });
        entity.Add(Probe("b"));

        Scene.Add(entity);
        Step();

        Assert.Equal("a.create a.destroy", Journal());
    }

    [Fact]
    public void Pause_and_quit_come_before_destruction()
    {
        Spawn(Probe("a"));
        Journal();

        Runtime.SetPaused(true);
        // Pausing while paused tells nobody again. Relaunch below ends the run, which brings quit,
        // disable and destroy.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Relaunch();

        Assert.Equal("a.pause a.resume a.quit a.disable a.destroy", Journal());
    }

    [Fact]
    public void An_instance_has_its_pose_and_parent_when_it_is_created_and_the_prototype_stays_inert()
    {
        var seen = new List<(Vector3, string)>();
        var template = new Template(() =>
        {
            var entity = new Entity("Bullet");
            entity.Add(new Probe("a", []) { Then = _ => seen.Add((entity.Transform.Position, entity.Path)) });
            return entity;
        });
        var parent = Scene.Add(new Entity("Level").At(10, 0, 0).Scaled(2));

        Assert.Equal("Bullet", template.Name);
        template.Instantiate(new(1, 2, 3), Quaternion.Identity, parent.Transform);

        // The pose is in world space: the parent's offset of 10 and scale of 2 do not show in it.
        // The first entry comes from the create step, so pose and parent were set before it.
        Assert.Equal((new Vector3(1, 2, 3), "/Level/Bullet"), seen[0]);
        Assert.Single(Scene.FindAll<Probe>());
    }

    [Fact]
    public void A_held_scene_replaces_all_but_the_kept_entities_once_it_is_allowed_to()
    {
        Relaunch(options => options with
        {
            Scenes = [new("Splash", () => [new("Logo"), new("Services")]), new("Game", () => [new("Squad") { Probe("a") }, new("Track")])],
        });
        Step();
        // This is Services, the second root of the first scene; it comes ahead of the new roots
        // after the load.
        Scene.KeepAcrossLoads(Scene.Roots[1]);

        var load = Scene.LoadInBackground(1);
        load.AllowActivation = false;
        Step(10);
        // After ten frames the scene is built but held: progress stands at READY and its probe has
        // not been created.
        Assert.Equal((SceneLoad.READY, false, ""), (load.Progress, load.IsDone, Journal()));

        load.AllowActivation = true;
        Step();
        Assert.True(load.IsDone);
        Assert.Equal(["Services", "Squad", "Track"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_scene_built_in_the_background_comes_to_life_at_the_end_of_a_frame_and_has_its_first_frame_in_the_next()
    {
        Relaunch(options => options with
        {
            Scenes = [new("Splash", () => [new("Logo") { Probe("logo") }]), new("Game", () => [new("Squad") { Probe("a") }, null, new("Track")])],
        });
        Step();
        var load = Scene.LoadInBackground(1);
        List<float> progress = [];
        // One step of the scene's list is built per frame, so three frames bring it to READY and a
        // fourth switches the scenes.
        for (var i = 0; i < 3; i++)
        {
            Step();
            progress.Add(load.Progress);
        }

        // A null is a step of its own that adds no root, and the steps of a list can be counted ahead.
        Assert.Equal([SceneLoad.READY / 3, SceneLoad.READY * 2 / 3, SceneLoad.READY], progress, Near);
        Journal();

        Step();
        // The old scene has its whole frame and is destroyed before the new one is created.
        Assert.Equal("logo.fixed logo.update logo.late logo.disable logo.destroy a.create a.enable", Journal());
        Assert.True(load.IsDone);
        Assert.Equal(["Squad", "Track"], Scene.Roots.Select(root => root.Name));

        Step();
        Assert.Equal("a.first a.fixed a.update a.late", Journal());
    }

    [Fact]
    public void A_scene_is_prepared_once_on_a_worker_while_the_first_scene_goes_on_and_built_only_after_it()
    {
        using var release = new ManualResetEventSlim();
        // The -1 tells a build that has not run from one that ran too early and saw 0.
        var (preparedOn, preparations, preparationsSeenByBuild) = (0, 0, -1);
        var game = new SceneDefinition("Game", () =>
        {
            preparationsSeenByBuild = Volatile.Read(ref preparations);
            return [new("Squad")];
        })
        {
            Prepare = () =>
            {
                preparedOn = Environment.CurrentManagedThreadId;
                release.Wait();
                Interlocked.Increment(ref preparations);
            },
        };
        Relaunch(options => options with { Scenes = [new("Splash", () => [new("Logo")]), game] });
        Step(10);
        // The ten steps above ran with release still unset, so they cannot have waited for
        // Prepare; here the test makes sure that a worker has entered it.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref preparedOn) != 0, TimeSpan.FromSeconds(10)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, preparedOn);

        var load = Scene.LoadInBackground(1);
        // The steps below are not in real time and wait for the preparation, so the release must
        // come from another thread, or this one would block for good.
        _ = Task.Run(() =>
        {
            Thread.Sleep(50);
            release.Set();
        });
        Step(3);

        Assert.True(load.IsDone);
        Assert.Equal(("Squad", 1), (Scene.Roots.Single().Name, preparationsSeenByBuild));

        // A later run of the same process finds it done.
        Relaunch(options => options with { Scenes = [new("Splash", () => [new("Logo")]), game] });
        Scene.Load(1);
        Step();
        Assert.Equal(("Squad", 1), (Scene.Roots.Single().Name, preparations));
    }

    [Fact]
    public void A_frame_in_real_time_is_not_held_up_by_a_preparation_and_its_load_builds_on_the_frames_after_it()
    {
        using var release = new ManualResetEventSlim();
        var game = new SceneDefinition("Game", () => [new("Squad"), new("Track")]) { Prepare = () => release.Wait() };
        Relaunch(options => options with { Scenes = [new("Splash", () => [new("Logo")]), game] });
        Step();

        // Were the frames held, the worker would let go only after a while, and the load would be built by then.
        _ = Task.Run(() =>
        {
            Thread.Sleep(1000);
            release.Set();
        });
        var load = Scene.LoadInBackground(1);
        // These frames must end within the second before the release, or the check would say
        // nothing about being held up.
        for (var i = 0; i < 3; i++) Runtime.Step(Time.FIXED_DELTA, inRealTime: true);
        Assert.Equal((false, 0f, false), (release.IsSet, load.Progress, load.IsDone));
        Assert.Equal("Logo", Scene.Roots.Single().Name);

        release.Wait();
        // How many frames the rest takes depends on the worker, so frames run until the load is
        // done, for ten seconds at the longest.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Runtime.Step(Time.FIXED_DELTA, inRealTime: true);
            return load.IsDone;
        }, TimeSpan.FromSeconds(10)));
        Assert.Equal(["Squad", "Track"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_load_in_real_time_tells_how_far_the_preparation_and_then_each_step_of_the_building_have_come()
    {
        using var release = new ManualResetEventSlim();
        var prepared = 0f;
        var game = new SceneDefinition("Game", () => [new("Squad"), null, null, new("Track")])
        {
            Prepare = () => release.Wait(),
            PreparationProgress = () => Volatile.Read(ref prepared),
        };
        Relaunch(options => options with { Scenes = [new("Splash", () => [new("Logo")]), game] });
        Step();

        var load = Scene.LoadInBackground(1);
        load.AllowActivation = false;
        List<float> progress = [];
        foreach (var share in (float[])[0, 0.25f, 0.5f, 1])
        {
            // release is still unset, so even a share of 1 leaves the load at half of READY.
            Volatile.Write(ref prepared, share);
            Runtime.Step(Time.FIXED_DELTA, inRealTime: true);
            progress.Add(load.Progress);
        }

        release.Set();
        while (!load.IsBuilt)
        {
            // Letting the preparation finish before the frame runs keeps a second reading of half
            // out of the list, whose length would otherwise depend on timing.
            Assert.True(SpinWait.SpinUntil(() => game.FinishPreparing(wait: false), TimeSpan.FromSeconds(10)));
            Runtime.Step(Time.FIXED_DELTA, inRealTime: true);
            progress.Add(load.Progress);
        }

        // The preparation has half of it, and each of the four steps an eighth.
        var ready = SceneLoad.READY;
        // The last two readings are both READY, because IsBuilt turns true a frame after the
        // fourth step was built.
        Assert.Equal([0, ready / 8, ready / 4, ready / 2, ready * 5 / 8, ready * 3 / 4, ready * 7 / 8, ready, ready], progress, Near);
    }

    [Fact]
    public void A_preparation_that_fails_is_told_when_its_scene_is_loaded()
    {
        var game = new SceneDefinition("Game", () => [new("Squad")]) { Prepare = () => throw new InvalidDataException("No models") };
        Relaunch(options => options with { Scenes = [new("Splash", () => [new("Logo")]), game] });
        Step();

        // Load itself returns normally; the exception comes out of the step that carries it out,
        // with its own type and message.
        Scene.Load(1);

        Assert.Equal("No models", Assert.Throws<InvalidDataException>(() => Step()).Message);
    }

    /// <summary>
    /// Allows for rounding in the fractions of READY. Within this class Near means this method and
    /// not the helper that has Equal.
    /// </summary>
    private static bool Near(float first, float second) => MathF.Abs(first - second) < 1e-6f;

    private Probe Probe(string name) => new(name, m_Journal);

    private string Journal()
    {
        var text = string.Join(' ', m_Journal);
        m_Journal.Clear();
        return text;
    }
}
