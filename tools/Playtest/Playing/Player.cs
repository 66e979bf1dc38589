using Tessel.Controls;
using Tessel.MobileToolkit.Ads;

namespace Playtest;

/// <summary>
/// Decides, frame by frame, what to do about what is on the screen. It follows no fixed script, so it can take over a game in any state.
/// </summary>
/// <param name="history">The attempts so far.</param>
internal sealed class Player(Style style, int attempts, IReadOnlyList<Attempt> history)
{
    /// <summary>The seconds for which it looks at a screen before it presses anything, and between two presses.</summary>
    private const float READING_TIME = 1;

    /// <summary>The boss gauge and the chest room's last button take this long to appear.</summary>
    private const float LONG_READING_TIME = 2.3f;

    /// <summary>After this long on a screen it stops waiting for a video to load.</summary>
    private const float VIDEO_PATIENCE = 8;

    /// <summary>The ways out of consent screens, ads and dialogs, best first. A video has none until it has ended.</summary>
    private static readonly string[] s_OverlayButtons =
    [
        "AcceptButton", "ConfirmButton", PlaceholderAds.REWARD_BUTTON, "ContinueButton", "DialogButton1", "DialogButton0", "BackButton",
        "ClosePartnersButton",
    ];

    private readonly Hand m_Hand = new();
    private readonly TapTimer m_TapTimer = new();
    private Driver? m_Driver;
    private View m_View;
    private float m_LastChange;
    private bool m_HasSeenSettings;

    public bool IsDone { get; private set; }

    private static bool CanBuySkin =>
        SkinManager.Instance.GetLockedSkins(SkinUnlockMethod.Shop).Count > 0 && Data.Instance.Coins >= Library.Instance.NextSkinPrice;

    /// <summary>The seconds since the view last changed or something was pressed.</summary>
    private float Idle => Time.UnscaledNow - m_LastChange;

    public void Act(View view)
    {
        if (view != m_View) Enter(view);

        if (view == View.Driving) m_Driver?.Steer();
        else if (view == View.Timing) TimeTheTap();
        else if (view != View.Overlay && ControlManager.Instance.Locked) m_LastChange = Time.UnscaledNow;
        else if (Idle >= READING_TIME) Answer(view);
    }

    private void Enter(View view)
    {
        (m_View, m_LastChange) = (view, Time.UnscaledNow);
        m_Hand.Lift();
        m_Driver = view == View.Driving && style == Style.Careful ? new(m_Hand, PlayerBehaviour.Instance) : null;
    }

    private void TimeTheTap()
    {
        if (m_TapTimer.IsTheMoment(Sight.ScreenOf<CanvasEndGame>()) && Idle >= READING_TIME) Tap(Hand.Rest);
    }

    private void Answer(View view)
    {
        switch (view)
        {
            case View.Overlay: Click(s_OverlayButtons.Select(name => Sight.ButtonOf(Sight.Overlay!, name)).OfType<Button>().FirstOrDefault()); break;
            case View.Menu: AnswerMenu(); break;
            case View.Settings: Click<CanvasSettings>("CloseButton"); break;
            case View.Win when Idle >= LONG_READING_TIME: AnswerWin(); break;
            case View.Lose when Idle >= LONG_READING_TIME: AnswerLoss(); break;
            case View.Shop: AnswerShop(); break;
            case View.ChestRoom: AnswerChestRoom(Sight.ScreenOf<CanvasChestRoom>()); break;
            case View.NewSkin: Click<CanvasUnlockSkin>("EquipButton"); break;
        }
    }

    private void AnswerMenu()
    {
        if (CanBuySkin && Click<CanvasMenu>("StoreButton")) return;
        if (!m_HasSeenSettings && (m_HasSeenSettings = Click<CanvasMenu>("SettingsButton"))) return;

        if (history.Count < attempts) Tap(Hand.Rest);
        else IsDone = true;
    }

    // Only a boss's reward is worth a video.
    private void AnswerWin()
    {
        var video = Sight.ScreenOf<CanvasWin>().m_BonusMultiplier.m_MultiplierRewardedAdButton;
        if (!Sight.WinIsOverBoss || !GoesForVideo(video)) Click<CanvasWin>("NextButton");
    }

    private void AnswerLoss()
    {
        var givesUp = style == Style.HandsOff || (history is [.., { Won: false } last] && last.Level == Data.Instance.Level + 1);
        if (!givesUp || !GoesForVideo(Sight.ScreenOf<CanvasLose>().m_RewardedAdButton)) Click<CanvasLose>("RetryButton");
    }

    private void AnswerShop()
    {
        if (CanBuySkin) Click<CanvasShop>("BuyButton");
        else Click<CanvasShop>("CloseButton");
    }

    private void AnswerChestRoom(CanvasChestRoom screen)
    {
        var room = screen.m_ChestRoom;
        if (!room.m_EndButton.Active) Click(Array.Find(room.m_ChestUI, chest => !chest.IsOpen)?.Entity.FindInChildren<Button>());
        else if (Idle >= LONG_READING_TIME && !GoesForVideo(screen.m_RewardedAdButton)) Click<CanvasChestRoom>("NextButton");
    }

    /// <summary>Starts a video or waits for it to load; false if there is none to be had.</summary>
    private bool GoesForVideo(Button? button) => button is { IsActiveAndEnabled: true } && (Click(button) || Idle < VIDEO_PATIENCE);

    private bool Click<TScreen>(string name) where TScreen : BaseCanvas => Click(Sight.ButtonOf(Sight.ScreenOf<TScreen>().Entity, name));

    private bool Click(Button? button)
    {
        if (Sight.Reach(button) is not { } pixel) return false;

        Tap(pixel);
        return true;
    }

    private void Tap(Vector2 pixel)
    {
        m_Hand.Tap(pixel);
        m_LastChange = Time.UnscaledNow;
    }
}
