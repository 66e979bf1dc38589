namespace quillfen.JAQ.Content;

/// <summary>Shifts the view to the right while the squad charges, since the pose at the arrival line would leave the boss off the screen.</summary>
internal sealed class ArrivalLens : Component
{
    private const float DURATION = 0.4f;

    // At a distance of one unit. Looking a little lower lifts a small squad clear of the timing bar.
    private static readonly Vector2 s_Shift = new(0.17f, -0.06f);

    private float m_Progress;
    private bool m_HasFired;

    private Camera Camera => field ??= Entity.Get<Camera>();

    protected override void OnFirstFrame() => Library.Instance.onEndBulletShot += OnFired;

    protected override void OnDestroy()
    {
        if (Library.IsCreated()) Library.Instance.onEndBulletShot -= OnFired;
    }

    protected override void OnUpdate()
    {
        var isCharging = PlayerBehaviour.Instance.End && !m_HasFired;
        m_Progress = Maths.Clamp01(m_Progress + (isCharging ? Time.Delta : -Time.Delta) / DURATION);
        var halfView = new Vector2(Camera.Aspect, 1) * MathF.Tan(Camera.FieldOfView / 2 * Maths.DEG_TO_RAD);
        Camera.Skew = s_Shift * Ease.InOutSine.Evaluate(m_Progress) / halfView;
    }

    private void OnFired() => m_HasFired = true;
}
