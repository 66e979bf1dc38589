using Engine.UI;

namespace quillfen.JAQ.Content;

/// <summary>
/// Grows a canvas as the action comes near, and shrinks it as that passes. Far ones would be too small to read, stand out of the haze
/// and cost a call each. In between it works against the perspective, to be legible from afar and modest up close.
/// </summary>
internal sealed class ShownWhenNear : Component
{
    private const float GROWTH_LENGTH = 5;

    /// <summary>How far ahead of the action it begins to show.</summary>
    public float m_Distance = 56;

    /// <summary>How far behind the action it has gone.</summary>
    public float m_Passed = 3;

    /// <summary>It has its own size where the view is this many units high.</summary>
    public float m_ViewHeight = 40;

    public float m_GreatestScale = 1.25f;

    private Vector3 m_FullScale;

    private Canvas Canvas => field ??= Entity.Get<Canvas>();

    protected override void OnCreate() => m_FullScale = Transform.LocalScale;

    protected override void OnLateUpdate()
    {
        // None shows before the squad sets off, when it would stand behind the menu's title.
        var driven = Spotlight.Instance.Place.Z;
        var ahead = Transform.Position.Z - driven;
        var size = Maths.Clamp01(MathF.Min(driven, MathF.Min(m_Distance - ahead, ahead + m_Passed)) / GROWTH_LENGTH);
        Canvas.Enabled = size > 0;
        if (!Canvas.Enabled) return;

        Transform.LocalScale = m_FullScale * size * MathF.Min(SteadySize.ViewHeightAt(Transform.Position) / m_ViewHeight, m_GreatestScale);
    }
}
