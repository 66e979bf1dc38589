namespace quillfen.JAQ;

/// <summary>The gauge of how much of the boss has been destroyed.</summary>
public sealed class BossUI : Component
{
    private const float FILL_DURATION = 0.4f;

    public required Image m_IMG_FillAmount;
    public required Image m_IMG_Background;

    /// <summary>The percentage.</summary>
    public required CountingText m_CountingText;

    private int m_CurrentBoss;

    private static float Ratio => (float)Data.Instance.DamageReceivePerBoss / Library.Instance.CurrentBossLife;

    /// <summary>Shows the boss and its damage as they are now: call it before the end shot.</summary>
    public void Initialize()
    {
        m_CurrentBoss = Data.Instance.BossKilled;
        m_CountingText.SetValue((int)(Ratio * 100));
        m_IMG_FillAmount.FillAmount = Ratio;
        m_IMG_FillAmount.Sprite = m_IMG_Background.Sprite = Library.Instance.CurrentBossImage;
    }

    /// <summary>After a second, runs the gauge up by what has happened since <see cref="Initialize"/>.</summary>
    public void ComputeValue() => CallAfter(1, _Initialize);

    private void _Initialize()
    {
        var target = Data.Instance.BossKilled != m_CurrentBoss ? 1 : MathF.Min(Ratio, 1);
        m_IMG_FillAmount.TweenFill(target, FILL_DURATION);
        m_CountingText.CountTo(target * 100, FILL_DURATION);
    }
}
