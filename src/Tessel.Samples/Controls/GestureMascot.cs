using Engine.UI;
using Tessel.Controls;
using Tessel.Theme;
using Tessel.Widgets;

namespace Tessel.Samples;

/// <summary>Acts out each gesture and calls out its name, and goes where the joysticks point.</summary>
public sealed class GestureMascot : Component
{
    private const float SPEED = 600;
    private const float SWIPE_SPEED = 1500;
    private const float DRAG = 5;

    public required IJoystick[] m_Joysticks;
    public required FloatingTextSpawner m_Callouts;
    public required Transform m_Body;

    /// <summary>How far above the mascot a callout reaches. The mascot walks no nearer the field's top, so no callout leaves the field.</summary>
    public float m_CalloutHeadroom;

    private Vector2 m_Velocity;

    protected override void OnEnable()
    {
        SimpleGameControls.OnTap += Bounce;
        SimpleGameControls.OnDoubleTap += Twirl;
        SimpleGameControls.OnSwipe += Dash;
    }

    protected override void OnDisable()
    {
        SimpleGameControls.OnTap -= Bounce;
        SimpleGameControls.OnDoubleTap -= Twirl;
        SimpleGameControls.OnSwipe -= Dash;
    }

    protected override void OnUpdate()
    {
        m_Velocity *= MathF.Exp(-DRAG * Time.Delta);
        var velocity = m_Velocity;
        foreach (var joystick in m_Joysticks) velocity += joystick.NormalizedDirection * SPEED;

        var rect = Entity.RectTransform;
        var reach = (Entity.Parent!.RectTransform.Size - rect.Size) / 2;
        var highest = MathF.Max(-reach.Y, reach.Y - m_CalloutHeadroom);
        rect.AnchoredPosition = Vector2.Clamp(rect.AnchoredPosition + velocity * Time.Delta, -reach, reach with { Y = highest });
        KeepCalloutsInside(reach.X + rect.Size.X / 2 - rect.AnchoredPosition.X, reach.X + rect.Size.X / 2 + rect.AnchoredPosition.X);
    }

    /// <summary>Slides the callouts along, so that the widest of them stays whole however near an edge of the field the mascot walks.</summary>
    /// <param name="right">The room from the mascot's middle to the field's right edge.</param>
    /// <param name="left">The same to the left edge.</param>
    private void KeepCalloutsInside(float right, float left)
    {
        var halfWidth = 0f;
        foreach (var child in m_Callouts.Transform.Children)
        {
            if (child.Entity.Active && child.Entity.Find<Label>() is { } label) halfWidth = MathF.Max(halfWidth, label.TextSize.X / 2);
        }

        var callouts = m_Callouts.Entity.RectTransform;
        var (least, most) = (-left + halfWidth, right - halfWidth);
        callouts.AnchoredPosition = callouts.AnchoredPosition with { X = least > most ? 0 : float.Clamp(0, least, most) };
    }

    private void Bounce(Vector2 position)
    {
        CallOut("Tap!", Color.White);
        m_Body.TweenPunchScale(new(0.3f, -0.3f, 0), 0.4f);
    }

    private void Twirl(Vector2 position)
    {
        CallOut("Double tap!", UiColors.Gold);
        m_Body.KillTweens(complete: true);
        m_Body.TweenLocalRotate(new(0, 0, -360), 0.5f, RotationMode.Beyond360).Ease(Ease.OutBack);
    }

    private void Dash(Vector2 direction)
    {
        CallOut("Swipe!", UiColors.Green);
        m_Velocity = direction.Normalized * SWIPE_SPEED;
    }

    private void CallOut(string gesture, Color color)
    {
        m_Callouts.Clear();
        m_Callouts.Spawn(gesture, color, Space.Self);
    }
}
