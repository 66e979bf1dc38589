/*
 * Plays the shop through its buttons and checks coins, skins, messages and reports. Most tests
 * begin with Open, which launches the game with chosen skins owned, sets the balance relative to
 * the next price and leaves the shop on screen. They then tap, let game time pass and read the
 * outcome through the static properties at the top. Those properties look at the running scene and
 * record at the moment of the read, so a value needed after a relaunch or a later frame is first
 * copied into a local.
 */
using System.Globalization;
using Engine.UI;
using quillfen.JAQ.Content;
using Tessel.Controls;
using Tessel.StandIns;

namespace Game.Tests.Shop;

public class ShopTests : ScreenTest
{
    private static CanvasShop Shop => ScreenOf<CanvasShop>();
    /// <summary>
    /// Single throws unless exactly one cell has its marker active, so reading this also checks
    /// that two cells are not highlighted together.
    /// </summary>
    private static int Highlighted => Shop.m_SkinSelectors.Single(cell => cell.m_SelectedObject.Active).SkinIndex;
    /// <summary>
    /// Counts ids 101 to 199, which leaves out skin 100, equipped from the start, and skins such as
    /// 203 on the chest tab.
    /// </summary>
    private static int[] Bought => [.. Record.UnlockedSkins.Where(id => id is > 100 and < 200)];
    private static string Message => Scene.Find<CanvasBannerMessage>() is { m_Animation.IsPlaying: true } banner ? banner.m_Text.Text : "";
    private static bool DotShows => Scene.Find<NotifyDot>()!.m_Image.Active;

    /// <summary>
    /// Looks at the first material of each renderer under the preview's place; TrueForAll is also
    /// true for an empty list.
    /// </summary>
    private static bool PreviewIsBlack => SkinPrevisualization.Instance.m_CanonPlace.Entity.FindAllInChildren<MeshRenderer>()
        .TrueForAll(renderer => renderer.Materials[0] == SkinPrevisualization.Instance.m_Black);

    [Fact]
    public void The_roulette_holds_the_input_for_five_seconds_and_equips_the_skin_that_it_stops_on()
    {
        Open(spareCoins: 0);
        var firstPrice = Shop.GetSkinPrice();
        Assert.True(DotShows);
        Tap<CanvasShop>("BuyButton");
        // Both ways out are tried while the roulette runs. Had either worked, the state compared
        // below would no longer be SKIN.
        ClickOn(ButtonOf<CanvasShop>("CloseButton"));
        Hit(Key.Escape);

        HashSet<int> visited = [];
        var seconds = RunUntil(() =>
        {
            // Noted before the purchase is checked, so the cell where the roulette stops gets into
            // the set as well.
            visited.Add(Highlighted);
            return Bought.Length > 0;
        });

        Assert.InRange(seconds, 4.8, 5.1);
        Assert.Equal([101, 102, 103, 104, 105], visited.Order());
        Assert.Equal([Highlighted], Bought);
        Assert.Equal((State.SKIN, 0, Highlighted), (CurrentState, Record.Coins, Record.CurrentTankSkin));
        Assert.Equal((false, false), (DotShows, PreviewIsBlack));
        Assert.True(WasReported($"Skin_unlocked_id_{Highlighted}"));
        Assert.True(Shop.GetSkinPrice() > firstPrice);
        Assert.EndsWith($" {Shop.GetSkinPrice()}", Shop.m_SkinUnlockButton.m_PriceText.Text);
    }

    [Fact]
    public void Quitting_during_the_roulette_keeps_the_skin_that_was_paid_for()
    {
        Open(spareCoins: 7);
        Tap<CanvasShop>("BuyButton");
        // Two seconds fall well inside a roulette of about five, so the price is paid but Bought
        // is still empty.
        RunFor(2);
        var highlighted = Highlighted;

        Launch();
        Assert.Equal([highlighted], Bought);
        // Open gave the price plus 7, so 7 coins left mean that the price was taken once and not
        // refunded.
        Assert.Equal(7, Record.Coins);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("tab change")] // which does not stop it
    [InlineData("shop destroyed")]
    public void A_roulette_cut_short_reports_the_skin_that_it_hands_over_once(string cut)
    {
        Open(spareCoins: 0);
        List<int> unlocked = [];
        SkinManager.Instance.OnSkinUnlocked += unlocked.Add;
        Tap<CanvasShop>("BuyButton");
        RunFor(2);
        var highlighted = Highlighted;

        if (cut == "quit") Launch();
        else if (cut == "shop destroyed") Shop.Entity.Destroy();
        else
        {
            // The roulette holds the input, so the tab is clicked through the button itself. The
            // highlight keeps moving after the two seconds, which is why the expected skin comes
            // from the event once the lock is released.
            ButtonOf<CanvasShop>("ChestTab").Click();
            RunUntil(() => !ControlManager.Instance.Locked);
            highlighted = Assert.Single(unlocked);
        }

        // Two more frames give a second hand-over the chance to show up in the list.
        Step(2);
        Assert.Equal([highlighted], unlocked);
        var reports = ServiceLog.Read(Options.DataFolder).Where(entry => entry.Event.StartsWith("Skin_unlocked_id_")).GroupBy(entry => entry.Service);
        // Assert.All passes on an empty sequence, so this line proves that something was reported.
        // Grouping by service allows several services to log the unlock, but each of them once.
        Assert.NotEmpty(reports);
        Assert.All(reports, service => Assert.Equal([$"Skin_unlocked_id_{highlighted}"], service.Select(entry => entry.Event)));
    }

    [Theory]
    [InlineData("killed while paused", false)]
    [InlineData("paused, resumed and then killed", true)]
    public void A_stored_record_holds_the_price_of_a_roulette_and_its_skin_together_or_neither(string fate, bool bought)
    {
        Open(spareCoins: 7);
        var before = Record.Coins;
        Tap<CanvasShop>("BuyButton");
        RunFor(2);

        Runtime.SetPaused(true);
        if (fate.Contains("resumed"))
        {
            Runtime.SetPaused(false);
            // With the 2 seconds before the pause this makes 5.1, enough for the roulette to end.
            // A kill after that must bring back 7 coins and one skin, while a kill during the
            // pause must bring back the full balance and no skin.
            RunFor(3.1);
            Assert.Equal((7, 1), (Record.Coins, Bought.Length));
        }

        Launch(afterKill: true);

        Assert.Equal((bought ? 7 : before, bought ? 1 : 0), (Record.Coins, Bought.Length));
    }

    [Fact]
    public void The_last_skin_needs_no_roulette_and_after_it_nothing_is_sold()
    {
        // Of 101 to 105 only 103 is missing, so there is nothing to draw between and the tap alone
        // equips it, with no game time run in between.
        Open(spareCoins: 50, owned: [101, 102, 104, 105]);
        Tap<CanvasShop>("BuyButton");
        Assert.Equal((103, 50), (Record.CurrentTankSkin, Record.Coins));

        Tap<CanvasShop>("BuyButton");
        Assert.Equal(("Every skin unlocked!", 50), (Message, Record.Coins));
        Assert.Equal((true, false), (Shop.m_SkinUnlockButton.m_VisualOff.Active, DotShows));
    }

    [Theory]
    [InlineData(true, 1500)]
    [InlineData(false, 0)]
    public void A_coin_short_buys_nothing_until_a_whole_video_makes_up_for_it(bool watched, int earned)
    {
        Open(spareCoins: -1);
        // Here price is the unlock button, not a number; the colour of its label tells whether the
        // balance is enough.
        var (coins, price) = (Record.Coins, Shop.m_SkinUnlockButton);
        Tap<CanvasShop>("BuyButton");
        Assert.Equal(("Not enough coins", coins, price.m_NoCoinsColor), (Message, Record.Coins, price.m_PriceText.Color));

        Tap<CanvasShop>("CoinsButton");
        WatchVideo(watched);
        Assert.Equal((coins + earned, watched, watched), (Record.Coins, DotShows, price.m_PriceText.Color == price.m_DefaultColor));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("it")]
    [InlineData("es")]
    [InlineData("zh")]
    public void The_tabs_name_their_skins_in_one_size_that_neither_has_to_shrink_far_for(string language)
    {
        Relaunch(options => options with { ScreenSize = new(360, 640), Language = CultureInfo.GetCultureInfo(language) });
        Launch();
        Shop.Show();
        RunFor(1.5);

        var names = Shop.m_SkinTab.Select(tab => tab.Entity.FindInChildren<Label>()!).ToList();
        Assert.Single(names.Select(name => name.FittedFontSize).Distinct());
        // A label set in size 40, for example, may shrink to 34 but no further.
        Assert.All(names, name => Assert.True(name.FittedFontSize >= 0.85f * name.FontSize, $"{name.Text} is {name.FittedFontSize:0.#}"));
    }

    [Fact]
    public void A_locked_cell_only_previews_and_an_owned_one_equips_the_next_squad()
    {
        Open(spareCoins: 0, owned: [203]);
        Tap<CanvasShop>("Skin102");
        // Skin 102 is not owned, so the highlight and a black preview move to it while the record
        // keeps skin 100.
        Assert.Equal((102, true, 100), (Highlighted, PreviewIsBlack, Record.CurrentTankSkin));
        Assert.False(WasReported("Skin_equipped_id_102"));

        Tap<CanvasShop>("ChestTab");
        Tap<CanvasShop>("Skin203");
        Assert.Equal((203, false, 203), (Highlighted, PreviewIsBlack, Record.CurrentTankSkin));
        Assert.True(WasReported("Skin_equipped_id_203"));

        Hit(Key.Escape);
        RunFor(0.5);
        Assert.Same(CannonModels.Get(203).Cannon, Squad.TankList[0].m_CanonVisual.Entity.Get<MeshRenderer>().Mesh);

        Tap<CanvasMenu>("StoreButton");
        Assert.Equal((true, 203), (Shop.m_SkinTab[0].m_VisualOn.Active, Highlighted));
    }

    /// <param name="spareCoins">The balance beyond the price of the next skin.</param>
    private void Open(int spareCoins, params int[] owned)
    {
        Launch(record => record.UnlockedSkins.AddRange(owned));
        // The price is read after the owned skins are in the record, because it rises with
        // purchases. With spareCoins at 0 the balance is exactly the price, and with -1 it is one
        // coin short.
        DataManager.Instance.WinCoins(Library.Instance.NextSkinPrice + spareCoins);
        Tap<CanvasMenu>("StoreButton");
        Settle();
        Assert.Equal("Shop Counters", ShownScreens);
    }
}
