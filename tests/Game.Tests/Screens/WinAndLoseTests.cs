/*
 * Follows the ways out of the win and lose screens: what they pay, when a video or an interstitial
 * shows, and which presses are ignored. Win ends a level with a given number of cannons, worth two
 * coins each, and the needle of Multiplier sets the factor that a watched video adds. WatchVideo
 * plays a video to its end or closes it early, after which the tests compare the record, the state
 * and the labels.
 */
using Engine.UI;
using quillfen.WYX;
using Tessel.MobileToolkit.Ads;
using Tessel.StandIns;

namespace Game.Tests.Screens;

public class WinAndLoseTests : ScreenTest
{
    private static BonusMultiplier Multiplier => ScreenOf<CanvasWin>().m_BonusMultiplier;

    [Fact]
    public void Losing_covers_the_level_as_winning_does()
    {
        Color Backdrop<TScreen>() where TScreen : BaseCanvas
        {
            // Waits until the screen has faded in, since the colour read earlier could still be on
            // its way.
            RunFor(2);
            Assert.True(ScreenOf<TScreen>()._Shown);
            return ScreenOf<TScreen>().Entity.GetNamed<Image>("Backdrop").Color;
        }

        Launch();
        Lose();
        var lost = Backdrop<CanvasLose>();
        Tap<CanvasLose>("RetryButton");
        RunUntil(() => CurrentState == State.MENU);
        Win(3);
        var won = Backdrop<CanvasWin>();

        Assert.Equal(won, lost);
        Assert.True(won.A >= 0.9f);
    }

    [Fact]
    public void Next_pays_two_a_cannon_once_however_it_is_pressed()
    {
        Launch();
        Win(12);
        RunFor(1.1);
        Assert.Equal(("Win Counters", "+24"), (ShownScreens, Multiplier.m_TextCoins.Entity.Get<Label>().Text));

        Tap<CanvasWin>("NextButton");
        // These three presses come after the one that pays. None may pay again or start a video,
        // so 12 cannons yield 24 coins and no more.
        ClickOn(ButtonOf<CanvasWin>("NextButton"));
        ClickOn(ButtonOf<CanvasWin>("MultiplyButton"));
        Hit(Key.Escape);
        RunFor(3);

        Assert.Equal((24, "24", "LEVEL 2"), (Record.Coins, CoinCounter, ScreenOf<CanvasLevel>().m_LevelText.Text));
        Assert.Equal(("Menu Level Counters", false), (ShownScreens, Services.Mediation.RewardedAds.IsOnScreen));
    }

    /// <summary>
    /// Ten cannons are worth 20 coins, so the zones pay 100, 60 and 40, and a video closed early
    /// leaves the plain 20.
    /// </summary>
    [Theory]
    [InlineData(0, true, 5)]
    [InlineData(30, true, 3)]
    [InlineData(300, true, 2)] // the other side
    [InlineData(0, false, 1)]
    public void A_video_pays_by_the_zone_where_the_needle_stopped_and_leaves_after_three_locked_seconds(float angle, bool watched, int factor)
    {
        Launch();
        Win(10);
        RunFor(3);
        // The remainder brings the difference into the range from -180 to 180, so a needle at 358
        // degrees counts as 2 away from 0.
        RunUntil(() => MathF.Abs(MathF.IEEERemainder(Multiplier.m_ArrowParent.EulerAngles.Z - angle, 360)) < 4);
        Tap<CanvasWin>("MultiplyButton");
        WatchVideo(watched);
        Assert.Equal((20 * factor, $"GET x{factor}"), (Record.Coins, Multiplier.m_IndicatorMultiplierTexts[0].Text));

        ClickOn(ButtonOf<CanvasWin>("NextButton"));
        // The click on Next must not shorten the wait, and the coins must not grow after it.
        Assert.InRange(RunUntil(() => CurrentState == State.MENU), 2.8, 3);
        Assert.Equal(20 * factor, Record.Coins);
    }

    [Theory]
    [InlineData(PlaceholderAds.REWARD_BUTTON)]
    [InlineData(PlaceholderAds.CLOSE_BUTTON)]
    [InlineData("NextButton")]
    public void Once_paid_the_screen_leaves_with_the_needle_where_it_was_pressed_and_a_dark_video_button(string exit)
    {
        Launch();
        Win(10);
        RunFor(2);
        var (needle, video) = (Multiplier.m_ArrowParent, Multiplier.m_MultiplierRewardedAdButton);
        var look = video.Entity.Get<AdsButton>();
        var byVideo = exit != "NextButton";
        Tap<CanvasWin>(byVideo ? "MultiplyButton" : exit);
        // Read right after the tap, as the angle that the needle has to keep until the screen is
        // left.
        var pressed = needle.EulerAngles.Z;
        if (byVideo) WatchVideo(toTheEnd: exit == PlaceholderAds.REWARD_BUTTON);

        RunUntil(() =>
        {
            // Runs on every frame of the wait, so even a brief movement or a button that lights up
            // for a moment fails.
            if (byVideo) Assert.Equal(pressed, needle.EulerAngles.Z);
            Assert.Equal((false, false), (video.Interactable, look.m_ClaimAds.Active));
            return CurrentState != State.WIN;
        });

        // A second win shows that the stopped needle and the dark button are set up afresh.
        Win(10);
        RunFor(1);
        Assert.NotEqual(pressed, needle.EulerAngles.Z);
        Assert.Equal((true, true), (video.Interactable, look.m_ClaimAds.Active));
    }

    [Fact]
    public void A_video_pays_by_the_zone_of_the_press_wherever_the_needle_goes_meanwhile()
    {
        Launch();
        Win(10);
        RunFor(3);
        RunUntil(() => MathF.Abs(MathF.IEEERemainder(Multiplier.m_ArrowParent.EulerAngles.Z, 360)) < 4);
        Tap<CanvasWin>("MultiplyButton");

        RunUntil(() => Services.Mediation.RewardedAds.IsOnScreen);
        // Sets the needle going during the video and then turns it out of its zone. An angle read
        // only at the payout would not give 10 × 2 × 5 = 100.
        Multiplier.m_MultiplierRotationLoop.Resume();
        RunFor(1);
        Multiplier.m_ArrowParent.EulerAngles = new(0, 0, 60);
        WatchVideo();

        Assert.Equal((100, "GET x5"), (Record.Coins, Multiplier.m_IndicatorMultiplierTexts[0].Text));
    }

    [Theory]
    [InlineData("NextButton", 2, State.MENU, 2)]
    [InlineData("NextButton", 4, State.CHEST_ROOM, 0)]
    [InlineData("MultiplyButton", 3, State.CHEST_ROOM, 0)]
    [InlineData("MultiplyButton", 4, State.CHEST_ROOM, 0)]
    public void Three_keys_or_more_open_the_chest_room_and_only_the_menu_brings_an_interstitial(string button, int keys, State next, int keysLeft)
    {
        Launch(record => (record.Level, record.KeyCount) = (5, keys));
        // With no time required between ads an interstitial is due, so its absence in the chest
        // room does not come from the clock.
        AdManager.SetMaxTimeBetweenFullScreenAds(0);
        Win(1);
        RunFor(1);
        Tap<CanvasWin>(button);
        if (button == "MultiplyButton") WatchVideo();
        RunFor(5);

        // The chest room takes all the keys, the fourth included; two keys are kept for later.
        Assert.Equal((next, keysLeft, next == State.MENU), (CurrentState, Record.KeyCount, Services.Mediation.Interstitials.IsOnScreen));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_third_win_asks_for_a_rating_and_the_dialog_keeps_the_back_key(int level, bool asks)
    {
        Launch(record => record.Level = level);
        Win(1);
        RunFor(1.5);
        // Without the dialog the key leaves the screen and pays 2 coins for the one cannon; with
        // it the key goes to the dialog and nothing is paid yet.
        Hit(Key.Escape);
        Assert.Equal((asks, asks ? 0 : 2), (Scene.Find<ModalInput>()?.Entity.Name == "RateDialog", Record.Coins));
    }

    [Theory]
    [InlineData(19, "40%", 0.4f)]
    [InlineData(60, "100%", 1)]
    public void The_boss_gauge_runs_up_from_the_damage_before_the_shot(int cannons, string percentage, float fill)
    {
        Launch(record => record.DamageReceivePerBoss = 10);
        Library.Instance.BossLife = [50];
        // Remembered before the win, because the gauge must show the boss that was shot at.
        var portrait = Library.Instance.CurrentBossImage;
        BackToMenu();
        Win(cannons);

        var gauge = Scene.Find<BossUI>()!;
        var label = gauge.m_CountingText.Entity.Get<Label>();
        RunFor(0.9);
        // Earlier damage of 10 out of a life of 50 is where the gauge starts; 0.9 seconds in it
        // has not moved yet.
        Assert.Equal("20%", label.Text);
        RunFor(0.7);
        Assert.Equal((percentage, portrait), (label.Text, gauge.m_IMG_Background.Sprite));
        Assert.Equal(fill, gauge.m_IMG_FillAmount.FillAmount, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_whole_video_skips_the_level_and_forgets_its_key(bool watched)
    {
        Launch(record => (record.Level, record.KeyRecovered) = (3, true));
        Lose();
        Tap<CanvasLose>("SkipButton");
        Assert.Equal("Lose Counters", ShownScreens);
        WatchVideo(watched);
        // An unfinished video leaves the player on the lose screen, so the retry button is needed
        // to reach the menu.
        if (!watched) Tap<CanvasLose>("RetryButton");
        Settle();

        Assert.Equal(("Menu Level Counters", !watched), (ShownScreens, Record.KeyRecovered));
        // Level 3 is displayed as LEVEL 4, and a skip moves on to LEVEL 5.
        Assert.Equal(watched ? "LEVEL 5" : "LEVEL 4", ScreenOf<CanvasLevel>().m_LevelText.Text);
    }

    [Fact]
    public void A_click_on_the_heels_of_a_video_cannot_leave_the_screen_before_its_reward()
    {
        Launch();
        Lose();
        Tap<CanvasLose>("SkipButton");
        RunFor(RewardedStandIn.DURATION + 1);
        Tap(Named<Button>(PlaceholderAds.REWARD_BUTTON));

        // Put into the feed directly, so that the key is down when the click on the retry button
        // comes.
        Input.Feed.SetKey(Key.Escape, true);
        ClickOn(ButtonOf<CanvasLose>("RetryButton"));
        Settle();

        // The new record starts at level 0, so 1 shows that the skip was granted before the screen
        // was left.
        Assert.Equal(1, Record.Level);
    }

    [Fact]
    public void A_video_that_fails_is_explained_on_the_screen_that_asked_for_it()
    {
        Launch();
        Lose();
        RunFor(2);
        // Set only after two seconds, when the button can already offer a video, so the failure
        // comes at display.
        Services.Mediation.RewardedAds.FailsToDisplay = true;

        ButtonOf<CanvasLose>("SkipButton").Click();
        Hit(Key.Escape);

        // The dialog took the back key, and the lose screen is still there beneath it.
        Assert.Equal((State.LOSE, "Dialog"), (CurrentState, Scene.Find<ModalInput>()?.Entity.Name));
    }

    [Fact]
    public void A_video_button_waits_with_a_spinner_until_a_video_has_loaded()
    {
        Launch();
        Lose();
        // The first video is still shown below; it is the one to follow it that cannot load.
        Services.Mediation.RewardedAds.FailsToLoad = true;
        RunFor(2);
        Tap<CanvasLose>("SkipButton");
        WatchVideo(toTheEnd: false);
        RunFor(1);

        var button = ButtonOf<CanvasLose>("SkipButton");
        var look = button.Entity.Get<AdsButton>();
        Assert.Equal((false, false, true), (button.Interactable, look.m_ClaimAds.Active, look.m_Loading.IsPlaying));

        Services.Mediation.RewardedAds.FailsToLoad = false;
        // The next attempt to load may be some time off, hence the long limit.
        RunUntil(() => button.Interactable, limit: 90);
        Assert.Equal((true, false, false), (look.m_ClaimAds.Active, look.m_NoClaimAds.Active, look.m_Loading.IsPlaying));
    }
}
