/*
 * Adds a countdown and a collect button to the full-screen placeholder. When the countdown
 * finishes, the timer gives way to the button and RewardReceived is raised. The collect button and
 * the base class's close button both end the show through Close.
 */
using Engine.UI;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Sdk;
using Tessel.Theme;

namespace Tessel.StandIns;

/// <summary>A placeholder video. The reward is earned when its countdown ends; closing it earlier earns none.</summary>
public sealed class RewardedStandIn : FullScreenStandIn, IMediatedRewardedAds
{
    public const string OVERLAY = "StandInRewardedVideo";
    public const float DURATION = 3;

    internal RewardedStandIn(StandInHost host) : base(host, "REWARDED", 0.01) { }

    public event Action<string, AdInfo>? RewardReceived;

    private protected override Entity BuildOverlay()
    {
        var overlay = PlaceholderAds.RewardedVideo(OVERLAY);
        var collect = overlay.GetNamed<Button>(PlaceholderAds.REWARD_BUTTON);
        collect.Clicked += Close;

        var timer = Ui.ProgressBar(out var bar, UiColors.Gold).Named("Countdown").Anchored(Anchor.Center, 0, -680)
            .With(Ui.Title().Sized(300, 170).Anchored(Anchor.Top, 0, 90).Part(out Label seconds));
        var countdown = new VideoCountdown { Duration = DURATION, Bar = bar, Seconds = seconds };
        countdown.Finished += () =>
        {
            // Closing completes only in a later frame, and a countdown that ends in between must
            // not earn the reward.
            if (IsClosing) return;

            (timer.Active, collect.Entity.Active) = (false, true);
            // Queued ahead of any close that follows, so RewardReceived arrives before Hidden.
            Raise(RewardReceived);
        };

        collect.Entity.Active = false;
        return overlay.With(timer.With(countdown));
    }
}
