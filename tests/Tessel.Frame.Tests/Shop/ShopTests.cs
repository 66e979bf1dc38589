/*
 * Plays the shop screen as a customer would and checks coins, unlocked skins, previews and
 * reported events. Tests go through Open, which stores a record, starts the managers, puts up the
 * screen and waits until it has finished appearing. They then act on Tab or Shop and read the
 * outcome from Store, the scene or ServiceLog. Where reports or videos matter, StartServices comes
 * before Open. Coin skins have the ids 100 to 103 and the one chest room skin has 200, so expected
 * ids follow from the number of skins owned.
 */
using Engine.UI;
using Tessel.Controls;
using Tessel.Frame.Tests.Templates;
using Tessel.Shop;
using Tessel.StandIns;
using Tessel.Templates.Core;
using Tessel.Theme;
using Tessel.Widgets;

namespace Tessel.Frame.Tests.Shop;

public sealed class ShopTests : FrameTest
{
    /// <summary>
    /// Sizes both the skin list and the coin tab, so the two agree; four skins give the ids 100 to
    /// 103.
    /// </summary>
    private const int FOR_SALE = 4;

    /// <summary>
    /// One shared instance, so that a reference comparison tells a preview in its own paint from a
    /// silhouette.
    /// </summary>
    private static readonly Material s_Paint = Material.Lit(Color.White);

    /// <summary>
    /// Looked up again at each use, so a reference to an earlier scene is not kept across a
    /// relaunch.
    /// </summary>
    private static CanvasShop Shop => Scene.Find<CanvasShop>()!;
    private static SoftShopCurrencyTab Tab => Scene.Find<SoftShopCurrencyTab>()!;
    private static string Banner => CanvasBannerMessage.Instance.Entity.FindInChildren<Label>()!.Text;
    /// <summary>
    /// Null when no preview has been spawned, which is how a tab without the equipped skin is
    /// recognised.
    /// </summary>
    private static Renderer? Preview => Scene.Find<DefaultSkinPreview>()!.m_PlaceToSpawnSkinPreview.Entity.FindInChildren<Renderer>();

    /// <summary>
    /// Open sets the prices 10 and 20. With none owned the price is 10, with one it is 20, and with
    /// three the last entry still holds, so 25 coins leave 5. A refusal leaves both coins and skins
    /// as they were.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, "")]
    [InlineData(1, 19, 19, "Not enough currency")]
    [InlineData(1, 25, 5, "")]
    [InlineData(3, 25, 5, "")] // past the end of the table
    [InlineData(4, 0, 0, "Every skin unlocked!")]
    public void The_price_goes_by_the_skins_owned_and_a_refusal_says_why(int owned, int coins, int left, string refusal)
    {
        Open(coins, owned);

        Tab.BuySkin();
        // Outlasts the roulette of about 3 seconds, as the skin is only added when that ends.
        RunFor(3.1);

        Assert.Equal((left, refusal), (Store.Coins, Banner));
        Assert.Equal(refusal == "" ? owned + 1 : owned, Store.Data.UnlockedSkins.Count);
    }

    [Fact]
    public void The_roulette_locks_the_input_hops_over_silhouettes_and_gives_the_skin_that_it_stops_on()
    {
        Open(coins: 100, owned: 1);
        // The click starts the purchase and the direct call after it must be ignored: one price of
        // 20 leaves 80 of the 100 coins, two would leave 60.
        Tab.m_BaseBuyButton.Button.Click();
        Tab.BuySkin();
        RunFor(0.1);

        HashSet<int> visited = [];
        var last = 0;
        var seconds = RunUntil(() =>
        {
            // The lock lasts as long as the roulette, so its release ends the wait.
            if (!ControlManager.Instance.Locked) return true;

            // Single also demands that exactly one button is highlighted in each frame. The last
            // one noted is the skin that must be given.
            visited.Add(last = Scene.FindAll<SkinButton>().Single(button => button.IsSelected).SkinId);
            // While the highlight moves, the equipped skin stays 100 and only the preview changes;
            // its entity is named after the skin's id.
            Assert.Equal((100, $"{last}"), (Store.Data.CurrentSkinId, Preview!.Entity.Name));
            Assert.NotSame(s_Paint, Preview.Material);
            return false;
        });

        // Together with the 0.1 seconds already run this makes 3 seconds.
        Assert.Equal(2.9, seconds, 0.05);
        // The owned skin 100 is passed over and each locked one is visited.
        Assert.Equal([101, 102, 103], visited.Order());
        Assert.Equal([100, last], Store.Data.UnlockedSkins);
        Assert.Equal((80, last, s_Paint), (Store.Coins, Store.Data.CurrentSkinId, Preview!.Material));
    }

    [Fact]
    public void The_last_skin_is_given_at_once_and_reported_as_equipped_and_then_as_unlocked()
    {
        StartServices();
        RunFor(2);
        // Three of four owned leaves a single candidate, so there is nothing to draw and no lock
        // to wait for.
        Open(coins: 20, owned: 3);

        Tab.BuySkin();

        Assert.Equal((false, 103), (ControlManager.Instance.Locked, Store.Data.CurrentSkinId));
        Assert.Equal((false, true), (Tab.m_BaseBuyButton.m_InteractableVisual.Active, Tab.m_BaseBuyButton.m_UninteractableButton.Active));
        var events = ServiceLog.Read(Options.DataFolder).Select(entry => entry.Event).Where(name => name.StartsWith("Skin_"));
        // Several services may log the same event. Distinct keeps first occurrences in order, so
        // this still checks that equipping is reported before unlocking.
        Assert.Equal(["Skin_equipped_id_103", "Skin_unlocked_id_103"], events.Distinct());
    }

    [Fact]
    public void Quitting_during_the_roulette_unlocks_the_highlighted_skin()
    {
        Open(coins: 50, owned: 1);
        Tab.BuySkin();
        RunFor(1);
        var highlighted = Scene.FindAll<SkinButton>().Single(button => button.IsSelected).SkinId;

        Relaunch();
        // Started without elements, so the record that quitting left behind is read: 50 less the
        // price of 20 is 30.
        Start();

        Assert.Equal(30, Store.Coins);
        Assert.Equal([100, highlighted], Store.Data.UnlockedSkins);
    }

    /// <summary>
    /// All but the tab change end the roulette at once, and the skin highlighted at that moment is
    /// handed over.
    /// </summary>
    [Theory]
    [InlineData("quit")]
    [InlineData("tab change")] // which does not stop it
    [InlineData("tab gone")]
    [InlineData("shop destroyed")]
    public void A_roulette_cut_short_reports_the_skin_that_it_hands_over_once(string cut)
    {
        StartServices();
        Open(coins: 50, owned: 1);
        List<int> unlocked = [];
        SkinManager.Instance.OnSkinUnlocked += unlocked.Add;
        Tab.BuySkin();
        RunFor(1);
        var highlighted = Scene.FindAll<SkinButton>().Single(button => button.IsSelected).SkinId;

        switch (cut)
        {
            case "quit": Relaunch(); break;
            case "tab gone": Tab.Entity.Active = false; break;
            case "shop destroyed": Shop.Entity.Destroy(); break;
            default:
                // The roulette runs on behind the other tab, so the skin to expect is known only
                // when the lock is released.
                Shop.BaseTabs[1].m_TabButton.Click();
                RunUntil(() => !ControlManager.Instance.Locked);
                highlighted = Assert.Single(unlocked);
                break;
        }

        // Leaves time for a second hand-over to show up, which would make the list longer than
        // one.
        Step(2);
        Assert.Equal([highlighted], unlocked);
        var reports = ServiceLog.Read(Options.DataFolder).Where(entry => entry.Event.StartsWith("Skin_unlocked_id_")).GroupBy(entry => entry.Service);
        // Assert.All passes on an empty sequence, so without this a run that reported nothing
        // would succeed.
        Assert.NotEmpty(reports);
        Assert.All(reports, service => Assert.Equal([$"Skin_unlocked_id_{highlighted}"], service.Select(entry => entry.Event)));
    }

    /// <summary>
    /// The fate is read by its words: "paused" matches the first two rows, "resumed" only the
    /// second and "destroyed" only the third.
    /// </summary>
    [Theory]
    [InlineData("killed while paused", false)]
    [InlineData("paused, resumed and then killed", true)]
    [InlineData("killed once the shop was destroyed", true)]
    public void A_stored_record_holds_the_price_of_a_roulette_and_its_skin_together_or_neither(string fate, bool bought)
    {
        Open(coins: 50, owned: 1);
        Tab.BuySkin();
        RunFor(1);
        var highlighted = Scene.FindAll<SkinButton>().Single(button => button.IsSelected).SkinId;

        // A pause writes the record to disk. In mid-roulette that record must still show 50 coins
        // and one skin, or a kill would take the price without giving the skin.
        if (fate.Contains("paused")) Runtime.SetPaused(true);
        if (fate.Contains("resumed"))
        {
            Runtime.SetPaused(false);
            // With the second already run this passes the roulette's 3 seconds, so the purchase is
            // complete before the kill.
            RunFor(2.5);
            Assert.Equal((30, 2), (Store.Coins, Store.Data.UnlockedSkins.Count));
        }

        if (fate.Contains("destroyed"))
        {
            // Destroying the shop settles the purchase early, with the highlighted skin, and that
            // result must survive the kill.
            Shop.Entity.Destroy();
            Step(2);
            Assert.Equal((false, 30), (ControlManager.Instance.Locked, Store.Coins));
            Assert.Equal([100, highlighted], Store.Data.UnlockedSkins);
        }

        RelaunchAfterKill();
        Start();

        Assert.Equal(bought ? 30 : 50, Store.Coins);
        Assert.Equal(bought ? 2 : 1, Store.Data.UnlockedSkins.Count);
    }

    [Fact]
    public void The_dot_and_the_colour_of_the_price_follow_the_balance_and_the_price()
    {
        Open(coins: 9, owned: 0);
        var dot = Scene.Find<ShopNotifyDot>()!.m_NotifyDotObject;
        (bool, Color) Look() => (dot.Active, Tab.m_BaseBuyButton.m_PriceText.Color);
        Assert.Equal((false, UiColors.Red), Look());

        // The balance becomes 20 against a price of 10.
        Store.WinCoins(11);
        Assert.Equal((true, Color.White), Look());

        // Exactly the price is left, which still counts as enough.
        Store.SpendCoins(10);
        Assert.Equal((true, Color.White), Look());

        // Owning one skin raises the price to 20, so the same 10 coins no longer suffice although
        // the balance did not change.
        SkinManager.Instance.GetSkin(100)!.Unlock();
        Assert.Equal((false, UiColors.Red), Look());

        Store.WinCoins(10);
        // Goes from 20 to 19, one coin short of the price.
        Store.SpendCoins(1);
        Assert.Equal((false, UiColors.Red), Look());
    }

    [Theory]
    [InlineData("RewardButton", 1000)]
    [InlineData("CloseButton", 0)]
    public void A_video_pays_once_if_it_is_watched_however_often_its_button_was_clicked(string exit, int coins)
    {
        StartServices();
        Open(coins: 0, owned: 1);
        var look = Scene.Find<AdsButton>()!;
        // The button can be clicked only once a video has loaded.
        RunUntil(() => Tab.m_RewardedAdButton.Interactable);

        Tab.m_RewardedAdButton.Click();
        // The second click comes while the first request is under way; paid twice, the balance
        // would be 2000.
        Tab.m_RewardedAdButton.Click();
        RunFor(exit == "RewardButton" ? 3.5 : 1);
        Assert.Equal((false, true), (look.m_ClaimAds.Active, look.m_Loading.IsPlaying));
        Named<Button>(exit).Click();
        RunFor(1);

        Assert.Equal(coins, Store.Coins);
    }

    [Fact]
    public void A_tab_previews_the_equipped_skin_only_if_that_is_one_of_its_own_and_the_first_tab_opens_on_every_show()
    {
        // Skin 200 belongs to the chest room, so the coin tab that opens first has nothing of its
        // own to preview.
        Open(coins: 0, owned: 0, equipped: 200);
        Assert.Null(Preview);

        Shop.BaseTabs[1].m_TabButton.Click();
        Assert.Equal("200", Preview?.Entity.Name);

        Shop.BaseTabs[2].m_TabButton.Click();
        Assert.Equal("Coming Soon!", Banner);
        Assert.Equal([false, false, true], Shop.BaseTabs.Select(tab => tab.m_Content.Active));

        // Left on the third tab on purpose, so that the return to the first is visible.
        Shop.Hide();
        Shop.Show();
        Assert.Equal([true, false, false], Shop.BaseTabs.Select(tab => tab.m_Content.Active));
    }

    /// <summary>
    /// The preview is named with the same sum that makes the skin's id, for example "102" for the
    /// shop skin of index 2, so tests can compare the two.
    /// </summary>
    private static BaseSkin NewSkin(SkinUnlockMethod method, int index) => new Hat
    {
        m_UnlockMethod = method,
        m_ID = index,
        m_PreviewObject = new(() => new($"{(int)method + index}") { new MeshRenderer(Primitives.Cube, s_Paint) }),
    };

    [Fact]
    public void The_buy_button_s_words_and_price_keep_clear_of_each_other_and_of_its_edge()
    {
        Open(coins: 10, owned: 0);
        var face = Shop.Entity.FindAllInChildren<Image>()
            .Single(image => image.Sprite == UiSprites.ButtonFace && image.Entity.FindInParents<BaseBuyButton>() is not null);
        var room = face.RectTransform.Rect;
        // Both texts are brought into the space of the button's face, where they can be compared
        // with each other and with its edges.
        var (words, price) = (LinesOf(face.Entity.FindAllInChildren<Label>()[0], face.Transform), LinesOf(Tab.m_BaseBuyButton.m_PriceText, face.Transform));

        // Y grows upwards and the words stand above the price, so this is the gap between them.
        Assert.True(words.Y - price.YMax >= 6, $"{words} and {price}");
        Assert.All((Rect[])[words, price], lines => Assert.True(
            lines.X - room.X >= 14 && lines.Y - room.Y >= 14 && room.XMax - lines.XMax >= 14 && room.YMax - lines.YMax >= 14, $"{lines} in {room}"));
    }

    // Where a label's lines lie, line height included, in the space of a frame around it.
    private static Rect LinesOf(Label label, Transform frame)
    {
        var (rect, size) = (label.RectTransform.Rect, label.TextSize);
        // Alignment shares out the spare room: text 40 wide in a rect of 100, aligned at 0.5,
        // begins 30 in.
        var min = rect.Min + (rect.Size - size) * label.Alignment;
        var (low, high) = (label.Transform.TransformPoint(min.WithZ()), label.Transform.TransformPoint((min + size).WithZ()));
        return Rect.FromCorners(frame.InverseTransformPoint(low).XY, frame.InverseTransformPoint(high).XY);
    }

    /// <summary>
    /// The record is written before the managers start because they load it then. The skins are set
    /// before the screen is built, and owned ids go straight into the list without Unlock. Owning
    /// 2, for example, means 100 and 101.
    /// </summary>
    private void Open(int coins, int owned, int equipped = 100)
    {
        Start($"<Coins>{coins}</Coins><CurrentSkinId>{equipped}</CurrentSkinId>");
        SkinManager.Instance.SkinList =
            [.. Enumerable.Range(0, FOR_SALE).Select(index => NewSkin(SkinUnlockMethod.Shop, index)), NewSkin(SkinUnlockMethod.ChestRoom, 0)];
        Store.Data.UnlockedSkins.AddRange(Enumerable.Range(100, owned));

        Scene.Add(new("Interface") { new CoreInterfaceManager(), new WidgetManager(), ShopTemplates.NotifyDot(SkinUnlockMethod.Shop) });
        Scene.Add(ShopTemplates.Banner());
        Scene.Add(ShopTemplates.PreviewStage(out var camera, SkinUnlockMethod.Shop, SkinUnlockMethod.ChestRoom));
        Scene.Add(ShopTemplates.Screen(
            camera, ShopTemplates.CoinTab(FOR_SALE, [10, 20], "shop"), ShopTemplates.ChestRoomTab(2), ShopTemplates.ComingSoonTab()));
        Shop.Show();
        // Input is locked while the screen appears, so clicks made earlier would be lost.
        RunUntil(() => !Shop.SequenceInProgress);
    }

    private sealed class Hat : BaseSkin
    {
        /// <summary>
        /// Only records the id, which is enough for tests that read CurrentSkinId.
        /// </summary>
        public override void Equip() => BaseData.Instance.CurrentSkinId = GetID();
    }
}
