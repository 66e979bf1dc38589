namespace quillfen.JAQ;

/// <summary>The boss castle. Its value is its remaining life, which <see cref="EndCastleDestroyable"/> carries from level to level.</summary>
public sealed class BossObstacle : BaseObstacle
{
    /// <summary>What the end walls take from the shot before it reaches the boss.</summary>
    public const int END_WALLS_LIFE = 9;

    public required ChestBehaviour m_ChestBehaviour;
    public required Template m_FinalExplosion;
    public required Label m_DamageText;

    /// <summary>What the squad's end shot does to the boss.</summary>
    public static int ShotDamage => int.Max(PlayerBehaviour.Instance.Unit - END_WALLS_LIFE, 0);

    public Label DamageText => m_DamageText;

    public override void UpdateText()
    {
        CallAfter(0.6f, UpdateTextWithDelay);
        m_DamageText.Text = $"-{ShotDamage}";
        m_DamageText.Entity.FindAll<Tweener>().ForEach(tweener => tweener.Play());
    }

    public override void DestroyObstacle()
    {
        m_ChestBehaviour.OpenChest();
        CameraBehaviour.Shake(0.1f, 0.5f);
        m_FinalExplosion.Instantiate(Transform.Position + Vector3.Up * 20, Quaternion.Identity);
        Neutralise();
        ExpulseObject();
    }

    protected override void CollisionEffect()
    {
        Neutralise();
        Destroyable?.DestroyFeedback();
    }

    protected override void ExpulseObject() => Destroyable?.DestroyFeedback();

    protected override void OnFirstFrame()
    {
        ComputedValue = m_Value;
        GameManager.Instance.OnStateChanged += HideCanvas;
        CountingText?.SetValue(m_Value);
    }

    protected override void OnDestroy()
    {
        if (GameManager.IsCreated()) GameManager.Instance.OnStateChanged -= HideCanvas;
    }

    private void UpdateTextWithDelay() => CountingText?.CountTo(m_Value, 1);

    private void HideCanvas(State state)
    {
        if (state == State.WIN) m_DamageText.Transform.Parent?.LocalScale = Vector3.Zero;
    }

    private void Neutralise()
    {
        DisableCollider();
        if (CountingText is { Value: <= 0 } label) label.Entity.Parent?.Destroy();
    }
}
