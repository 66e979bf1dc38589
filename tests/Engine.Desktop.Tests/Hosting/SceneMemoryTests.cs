/*
 * Pins down when the full garbage collection after a scene load happens, by comparing the
 * collection count of the oldest generation. A background load collects once while it waits to be
 * activated, and bringing it to life adds none. A direct load collects in the step that replaces
 * the old scene.
 */
namespace Engine.Desktop.Tests;

public sealed class SceneMemoryTests() : WindowTest(options => options with
{
    Scenes = [new("Splash", () => [new("Logo")]), new("Game", () => [new("Squad"), new("Track")])],
})
{
    [Fact]
    public void Loading_s_garbage_is_collected_once_a_background_load_is_built_and_not_in_the_frame_that_brings_it_to_life()
    {
        Step();
        var load = Scene.LoadInBackground(1);
        // Held back, the load stays at READY, which separates the collection after building from
        // the activation.
        load.AllowActivation = false;
        var collections = GC.CollectionCount(GC.MaxGeneration);
        Step(5);
        Assert.Equal((SceneLoad.READY, collections + 1), (load.Progress, GC.CollectionCount(GC.MaxGeneration)));

        load.AllowActivation = true;
        Step();
        Assert.Equal((true, collections + 1), (load.IsDone, GC.CollectionCount(GC.MaxGeneration)));
    }

    [Fact]
    public void A_scene_loaded_at_once_has_it_collected_when_it_replaces_the_old_one()
    {
        Step();
        var collections = GC.CollectionCount(GC.MaxGeneration);
        Scene.Load(1);
        Step();
        Assert.Equal(("Game", collections + 1), (Scene.Name, GC.CollectionCount(GC.MaxGeneration)));
    }
}
