/*
 * Plays through the menu, its counters, the settings and the consent panel, and compares what the
 * record holds with what the screen shows. Most tests fill a record in Launch, act by taps or
 * through DataManager, and let time run before they read a label. A later Launch within a test
 * serves to show what has been stored.
 */
using Tessel.Audio;
using Tessel.Haptics;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Common;
using Tessel.MobileToolkit.GDPR;

namespace Game.Tests.Screens;

public class MenuTests : ScreenTest
{
    [Fact]
    public void The_press_that_starts_the_level_goes_on_to_steer()
    {
        // Level counts from 0, so 4 is displayed as LEVEL 5.
        Launch(record => record.Level = 4);
        Assert.Equal(("Menu Level Counters", "LEVEL 5"), (ShownScreens, ScreenOf<CanvasLevel>().m_LevelText.Text));

        Press(OpenRoad);
        Step(2);
        // The press is never released before this move, so one and the same touch starts the level
        // and steers.
        MoveTo(OpenRoad + new Vector2(Screen.Width / 5f, 0));
        RunFor(0.3);

        Assert.Equal("Level InGame Counters", ShownScreens);
        Assert.True(Squad.Transform.Position.X > 1);
    }

    [Fact]
    public void The_counters_wait_for_what_flies_to_them()
    {
        Launch(record => (record.Coins, record.KeyCount) = (100, 2));
        DataManager.Instance.WinCoins(25);
        RunFor(0.3);
        // The record is credited at once, while the label still shows the old sum until the coins
        // arrive.
        Assert.Equal((125, "100"), (Record.Coins, CoinCounter));

        DataManager.Instance.SpendCoins(40);
        RunFor(2);
        // Both changes have reached the label: 100 + 25 - 40 = 85.
        Assert.Equal("85", CoinCounter);

        var keys = ScreenOf<CanvasCoins>().m_KeyText;
        ClearRoad();
        Play();
        var key = new KeyBehaviour { m_CollectEffect = new(() => new("Sparkle")), m_FXSpawnRoot = Squad.Transform };
        // The key is placed right on the squad, which collects it without having to steer.
        Scene.Add(new Entity("Key") { new BoxCollider { IsTrigger = true }, key }.At(Squad.Transform.Position));
        RunUntil(() => key.IsDestroyed);
        Assert.Equal((3, "2/3"), (Record.KeyCount, keys.Text));
        RunUntil(() => keys.Text == "3/3", limit: 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_arriving_coin_or_key_stops_what_its_label_was_doing_and_lets_the_icon_play_on(bool isKey)
    {
        Launch(record => record.Coins = 100);
        var counters = ScreenOf<CanvasCoins>();
        var (label, icon) = isKey ? (counters.m_KeyText.Transform, counters.m_KeyIconToBump) : (counters.m_CoinText.Transform, counters.m_CoinIconToBump);
        // Both tweens last 60 seconds, far longer than the test runs, so one that is done by the
        // end was stopped by the arrival.
        var (pulse, glow) = (label.TweenScale(1.2f, 60), Tweens.Value(icon, 0, 1, 60, _ => { }));

        // The burst is spawned directly and pays nothing, so the coin counter stays at 100 in this
        // case.
        if (isKey) counters.m_KeyBurstSpawner.Spawn(1, 0);
        else DataManager.Instance.WinCoins(25);
        RunFor(2);

        Assert.Equal((true, false, isKey ? "100" : "125"), (pulse.IsDone, glow.IsDone, CoinCounter));
    }

    [Fact]
    public void The_switches_apply_at_once_and_are_remembered_and_sound_brings_the_music_back()
    {
        Launch();
        Tap<CanvasMenu>("SettingsButton");
        Tap<CanvasSettings>("SoundSwitch");
        Tap<CanvasSettings>("VibrationSwitch");
        RunFor(0.5);
        Assert.Equal("Menu Level Counters Settings", ShownScreens);
        Assert.Equal((false, false), (AudioManager.IsPlaying(AudioEvents.BGM), HapticsManager.HapticsEnabled));

        // Launching without setting up a record shows that the switches were stored.
        Launch();
        Assert.Equal((false, false, false), (Record.Sounds, Record.Haptics, AudioManager.IsPlaying(AudioEvents.BGM)));

        Tap<CanvasMenu>("SettingsButton");
        Tap<CanvasSettings>("SoundSwitch");
        Tap<CanvasSettings>("CloseButton");
        Settle();
        Assert.Equal((true, false, true), (Record.Sounds, Record.Haptics, AudioManager.IsPlaying(AudioEvents.BGM)));
        Assert.Equal("Menu Level Counters", ShownScreens);
    }

    [Fact]
    public void Consent_is_changed_in_a_panel_that_keeps_the_back_key_from_the_settings()
    {
        Launch();
        Tap<CanvasMenu>("SettingsButton");
        Tap<CanvasSettings>("PrivacyButton");
        RunFor(1.5);
        Hit(Key.Escape);
        // The pattern is false for a missing panel as well as for an inactive one, so either
        // counts as closed.
        Assert.Equal((State.SETTINGS, false), (CurrentState, Scene.Find<GDPRPrivacy>() is { IsActiveAndEnabled: true }));

        Tap<CanvasSettings>("PrivacyButton");
        RunFor(1.5);
        var panel = Scene.Find<GDPRPrivacy>()!;
        // One tap withdraws the consent to ads; the consent to analytics must stay as it was.
        Tap(panel.m_AdsButton);
        Tap(panel.m_BackButton);
        Assert.Equal((false, true), (MobileToolkitProfile.Instance.AdsConsent, MobileToolkitProfile.Instance.AnalyticsConsent));

        Hit(Key.Escape);
        Assert.Equal(State.MENU, CurrentState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_record_without_ads_gets_no_banner_but_still_videos(bool noAds)
    {
        Launch(record => record.NoAds = noAds);
        RunFor(3);
        Assert.Equal((!noAds, true), (AdManager.IsBannerVisible, ButtonOf<CanvasShop>("CoinsButton").Interactable));
    }
}
