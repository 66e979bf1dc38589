/*
 * Runs the shop sample without a window of its own choosing and checks purchases, saved data, coin
 * animations and a start without shop skins. The tests change coins through the data manager or
 * keys, let frames run, then read the saved data and labels. Relaunching is how they show what
 * survives in storage.
 */
using Engine.UI;
using Tessel.Shop.Demo;
using Tessel.Templates.Core;

namespace Tessel.Samples.Tests.Shop;

public sealed class ShopSampleTests : EngineTest
{
    [Fact]
    public void A_new_player_gets_one_skin_and_what_is_bought_is_kept_apart_from_the_record_in_the_data_folder()
    {
        // Kept from before the sample's own configuration, so that the last relaunch can return to
        // the first data folder and find its record unchanged.
        var outside = Options;
        Preferences.Set(Save.KEYNAME, "a game's record");
        Relaunch(ShopSample.Definition.Configure);
        Step(2);
        Assert.Equal((100, 100), (Assert.Single(BaseData.Instance.UnlockedSkins), BaseData.Instance.CurrentSkinId));

        BaseDataManager.Instance.WinCoins(275);
        Hit(Key.S);
        RunFor(0.5);
        Hit(Key.B);
        RunFor(3.5);
        // Of the 275 coins won, 25 remain, so the purchase took 250.
        Assert.Equal("25", Scene.Find<DEMO_ShopCanvasCoins>()!.m_CoinText.Entity.Get<Label>().Text);

        Relaunch();
        Step(2);
        Assert.Equal((2, BaseData.Instance.UnlockedSkins[^1]), (BaseData.Instance.UnlockedSkins.Count, BaseData.Instance.CurrentSkinId));

        Relaunch(_ => outside);
        Assert.Equal("a game's record", Preferences.Get(Save.KEYNAME));
    }

    [Fact]
    public void An_arriving_coin_stops_what_the_label_was_doing_and_lets_the_icon_play_on()
    {
        Relaunch(ShopSample.Definition.Configure);
        Step(2);
        var coins = Scene.Find<DEMO_ShopCanvasCoins>()!;
        // Both tweens last 60 seconds but only 2 are run, so one that is done was stopped early
        // and did not run out.
        var (pulse, glow) = (coins.m_CoinText.Transform.TweenScale(1.2f, 60), Tweens.Value(coins.m_CoinIconToBump, 0, 1, 60, _ => { }));

        BaseDataManager.Instance.WinCoins(25);
        RunFor(2);

        Assert.Equal((true, false), (pulse.IsDone, glow.IsDone));
        Assert.Equal($"{BaseData.Instance.Coins}", coins.m_CoinText.Entity.Get<Label>().Text);
    }

    [Fact]
    public void Without_a_shop_skin_the_sample_warns_and_reaches_its_menu()
    {
        var game = new DEMO_ShopGameManager();
        List<State> states = [];
        // Subscribed before the launch, so the first state change is recorded too.
        game.OnStateChanged += states.Add;
        var bare = new Sample("bare", "", "", () => [new("Game") { new SkinManager(), new DEMO_ShopDataManager(), game }]);

        // The test's own data folder is put back over whatever the sample configures.
        Relaunch(options => bare.Configure(options) with { DataFolder = options.DataFolder });
        Step(2);

        Assert.Contains(Warnings, warning => warning.Contains("no shop skin"));
        Assert.Equal([State.MENU], states);
    }
}
