/*
 * Shows the squad's count and cool-down on a canvas that is enabled only by the INGAME state.
 * PlayerBehaviour raises onChangeValue as cannons come and go, and UpdateUI then redraws and
 * punches the counter.
 */
namespace quillfen.JAQ;

/// <summary>The counter that rides with the squad. Its canvas is on during play.</summary>
public sealed class ShooterUI : Component
{
    public required Label m_Text;

    /// <summary>The cool-down's fill.</summary>
    public required Image m_Image;

    public required Image m_Background;

    public Label Text { get => m_Text; set => m_Text = value; }

    private Canvas Canvas => field ??= Entity.Get<Canvas>();

    public void UpdateUI()
    {
        var squad = PlayerBehaviour.Instance;
        // A punch still running is stopped and the scale put back to 2, so that quick changes do
        // not add up.
        Transform.KillTweens();
        Transform.LocalScale = new(2);
        Transform.TweenPunchScale(new(0.2f), 0.2f);
        m_Text.SetNumber(squad.Unit);
        // The share of the cool-down that has passed: 0.1 of 0.2 seconds fills half.
        m_Image.FillAmount = m_Background.FillAmount = squad.Counter / squad.CoolDown;
    }

    protected override void OnFirstFrame()
    {
        Canvas.Enabled = false;
        GameManager.Instance.OnStateChanged += Show;
        PlayerBehaviour.Instance.onChangeValue += UpdateUI;
    }

    protected override void OnUpdate() => m_Image.Enabled = CheatManager.Instance.ShowShootCoolDownBar;

    protected override void OnDestroy()
    {
        if (GameManager.IsCreated()) GameManager.Instance.OnStateChanged -= Show;
        if (PlayerBehaviour.IsCreated()) PlayerBehaviour.Instance.onChangeValue -= UpdateUI;
    }

    private void Show(State state)
    {
        // The menu leaves the canvas as it is; any other state but INGAME turns it off.
        if (state == State.MENU) return;

        Canvas.Enabled = state == State.INGAME;
        if (Canvas.Enabled) UpdateUI();
    }
}
