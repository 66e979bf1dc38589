namespace quillfen.JAQ;

/// <summary>The win's reward, and the arrow that swings over the zones by which a video multiplies it.</summary>
public sealed class BonusMultiplier : Component
{
    private const string LOCK_NAME = "Multiplier Lock";
    private const int COINS_PER_CANNON_FOR_A_BOSS = 50;

    /// <summary>How far the arrow may swing clockwise and still be read by its distance from upright.</summary>
    public required float m_MultiplierAngleValue;

    /// <summary>The angles from upright at which the zones end, in ascending order.</summary>
    public required float[] m_AngleMultiplierLimits;

    public required int[] m_MultiplierValues;
    public required RewardedAdButton m_MultiplierRewardedAdButton;
    public required Label[] m_GainMultiplierTexts;
    public required Label[] m_IndicatorMultiplierTexts;
    public required Transform m_ArrowParent;
    public required Tweener m_MultiplierRotationLoop;
    public required CountingText m_TextCoins;

    private bool m_IsOwed;

    /// <summary>Whether the zone follows the arrow. From the press of the video button on, it is the zone of the press that pays.</summary>
    private bool m_FollowsArrow;

    public int MultiplierSelected { get; private set; } = 1;

    /// <summary>The coins of this win before any multiplier.</summary>
    public int FinalScore { get; private set; }

    public void Initialization()
    {
        var library = Library.Instance;
        FinalScore = library.PlayerUnit * (library.BossKilled ? COINS_PER_CANNON_FOR_A_BOSS : GameManager.Instance.CoinsToEarnOnWin);
        (MultiplierSelected, m_IsOwed, m_FollowsArrow) = (1, true, true);
        SetMultiplierValue();
        m_MultiplierRotationLoop.Resume();
        m_MultiplierRewardedAdButton.IsOffered = true;
        m_MultiplierRewardedAdButton.OnRewardedAdCompleted += RewardAdCompleted;
        m_MultiplierRewardedAdButton.Clicked += StopTween;
        m_TextCoins.CountFromTo(0, FinalScore, 1);
    }

    public void Unsubscribe()
    {
        m_MultiplierRewardedAdButton.OnRewardedAdCompleted -= RewardAdCompleted;
        m_MultiplierRewardedAdButton.Clicked -= StopTween;
        m_IsOwed = false;
        StopTween();
    }

    /// <summary>Credits the reward, unless this win has been paid already.</summary>
    public bool TryPay(int multiplier)
    {
        if (!m_IsOwed) return false;

        m_IsOwed = false;
        DataManager.Instance.WinCoins(multiplier * FinalScore);

        // The screen only waits to leave now, and a video would earn nothing.
        m_MultiplierRewardedAdButton.IsOffered = false;
        return true;
    }

    // The swing waits, paused, for as long as the screen is hidden.
    protected override void OnCreate()
    {
        m_MultiplierRotationLoop.Play();
        StopTween();
    }

    protected override void OnLateUpdate()
    {
        if (!m_IsOwed || !m_FollowsArrow) return;

        var z = m_ArrowParent.EulerAngles.Z;
        var angle = 360 - z > m_MultiplierAngleValue ? z : 360 - z;
        var zone = 0;
        while (zone < m_AngleMultiplierLimits.Length && angle >= m_AngleMultiplierLimits[zone]) zone++;
        if (zone == m_AngleMultiplierLimits.Length || m_MultiplierValues[zone] == MultiplierSelected) return;

        MultiplierSelected = m_MultiplierValues[zone];
        SetMultiplierValue();
    }

    private static void ChangeState()
    {
        ControlManager.Instance.ReleaseLock(LOCK_NAME);
        if (!GameManager.Instance.TryOpenChestRoom()) GameManager.Instance.InMenu();
    }

    private void SetMultiplierValue()
    {
        foreach (var label in m_IndicatorMultiplierTexts) label.SetNumber(MultiplierSelected, prefix: "GET x");
        foreach (var label in m_GainMultiplierTexts) label.SetNumber(MultiplierSelected * FinalScore);
    }

    private void StopTween()
    {
        m_MultiplierRotationLoop.Pause();
        m_FollowsArrow = false;
    }

    private void RewardAdCompleted(bool completed)
    {
        if (!completed) MultiplierSelected = 1;
        if (!TryPay(MultiplierSelected)) return;

        SetMultiplierValue();
        m_TextCoins.SetValue(MultiplierSelected * FinalScore);
        ControlManager.Instance.AddLock(LOCK_NAME);
        CallAfter(3, ChangeState);
    }
}
