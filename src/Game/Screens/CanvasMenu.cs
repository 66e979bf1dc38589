using Tessel.MobileToolkit.Analytics;

namespace quillfen.JAQ;

/// <summary>The menu. A press anywhere but on its buttons starts the level, and goes on to steer.</summary>
public sealed class CanvasMenu : BaseCanvas
{
    /// <summary>What only shows from <see cref="m_LevelToReachBeforeShow"/> on.</summary>
    public Entity[] m_ObjectToHide = [];

    public int m_LevelToReachBeforeShow;

    public void Play() => GameManager.Instance.InGame();

    public void StoreButton()
    {
        TzAnalytics.LogEvent("Store button clicked");
        AudioManager.Play(AudioEvents.BonusTook);
        GameManager.Instance.Shop();
    }

    protected override void OnFirstFrame() => SimpleGameControls.OnPress += Behave;

    protected override void OnDestroy() => SimpleGameControls.OnPress -= Behave;

    protected override IEnumerator<Wait> _Show()
    {
        foreach (var entity in m_ObjectToHide) entity.Active = Data.Instance.Level >= m_LevelToReachBeforeShow;
        yield break;
    }

    private void Behave(Vector2 position)
    {
        if (GameManager.Instance.CurrentState == State.MENU) Play();
    }
}
