/*
 * Runs the game scene's preparation on a thread, and its loading in the background, while a record
 * with 1234 coins is in use. The stored record has 77 coins, so the coins tell which of the two is
 * current.
 */
using quillfen.JAQ.Content;

namespace Game.Tests.Managers;

/// <summary>What is done ahead of the game scene, on a worker or while it is built, leaves the record in use alone.</summary>
public sealed class WorkAheadTests() : EngineTest(options => options with
{
    Scenes = [new("Splash", () => []), GameScene.Definition],
    Setup = () => Save.Store(new Data { Coins = 77 }),
})
{
    [Fact]
    public void A_record_made_before_the_game_scene_s_preparation_is_still_the_record_once_it_has_finished()
    {
        // Constructing a Data is enough to make it the current instance, so a stray one made
        // during preparation would replace it.
        var record = new Data { Coins = 1234 };

        var worker = new Thread(() => GameScene.Definition.Prepare!());
        worker.Start();
        worker.Join();

        Assert.Same(record, BaseData.Instance);
        Assert.Equal(1234, Data.Instance.Coins);
    }

    [Fact]
    public void A_record_in_use_before_the_game_scene_is_built_stays_in_use_until_the_scene_loads_the_stored_one()
    {
        var record = new Data { Coins = 1234 };
        var load = Scene.LoadInBackground(1);
        // Holds the scene back once it is built, so that the record can be checked between
        // building and activation.
        load.AllowActivation = false;

        RunUntil(() => load.Progress >= SceneLoad.READY);
        Assert.Same(record, BaseData.Instance);

        load.AllowActivation = true;
        Step();
        Assert.Equal(77, Data.Instance.Coins);
    }
}
