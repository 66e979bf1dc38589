using Engine.UI;

namespace Tessel.Widgets;

/// <summary>A pooled label that drifts, scales and fades along curves. It gets its own colours back whenever it is switched off.</summary>
public class FloatingText : Component
{
    /// <summary>The first label on or below the entity, unless one is given.</summary>
    public Label? m_UIText;

    private Color m_DefaultColor;
    private Color m_DefaultOutlineColor;
    private float m_ScaleFactorCanvas = 1;

    private Label Label => m_UIText ??= Entity.FindInChildren<Label>(includeInactive: true) ?? Entity.Get<Label>();

    /// <param name="parent">Where the text starts in world space. In its own space it starts at the origin.</param>
    /// <param name="endCallback">Called once the text has been switched off.</param>
    public void Float(
        Transform parent,
        Vector2 positionRandomness,
        string text,
        float duration,
        float xTranslation,
        float yTranslation,
        AnimationCurve alphaCurve,
        AnimationCurve scaleCurve,
        AnimationCurve xCurve,
        AnimationCurve yCurve,
        Action<FloatingText>? endCallback = null,
        Space space = Space.World)
    {
        Label.Text = text;
        m_ScaleFactorCanvas = Entity.Find<Canvas>()?.ScaleFactor ?? 1;

        var scatter = new Vector2(CosmeticRandom.Range(-0.5f, 0.5f), CosmeticRandom.Range(-0.5f, 0.5f)) * positionRandomness;
        var start = (space == Space.World ? parent.Position.XY : Vector2.Zero) + scatter * m_ScaleFactorCanvas;
        Entity.Active = true;
        StartRoutine(Drift());

        IEnumerator<Wait> Drift()
        {
            for (var clock = 0f; clock <= duration; clock += Time.Delta)
            {
                var t = Maths.InverseLerp(0, duration, clock);
                Label.Color = Label.Color.WithAlpha(alphaCurve.Evaluate(t));
                Transform.LocalScale = new(scaleCurve.Evaluate(t));
                MoveTo(start + new Vector2(xCurve.Evaluate(t) * xTranslation, yCurve.Evaluate(t) * yTranslation) * m_ScaleFactorCanvas, space);
                yield return Wait.NextFrame;
            }

            Entity.Active = false;
            endCallback?.Invoke(this);
        }
    }

    public void SetColor(Color c) => Label.Color = c;

    public void SetOutlineColor(Color c) => Label.OutlineColor = c;

    protected override void OnCreate() => (m_DefaultColor, m_DefaultOutlineColor) = (Label.Color, Label.OutlineColor);

    protected override void OnDisable() => (Label.Color, Label.OutlineColor) = (m_DefaultColor, m_DefaultOutlineColor);

    private void MoveTo(Vector2 position, Space space)
    {
        if (space == Space.Self) Transform.LocalPosition = position.WithZ(Transform.LocalPosition.Z);
        else Transform.Position = position.WithZ(Transform.Position.Z);
    }
}
