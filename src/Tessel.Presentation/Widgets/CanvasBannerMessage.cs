using Engine.UI;
using Tessel.Core.Singletons;

namespace Tessel.Widgets;

/// <summary>A one-line notice that slides up to its parent's pivot and fades. It moves the first image below it, which holds the label.</summary>
public class CanvasBannerMessage : SingletonBehaviour<CanvasBannerMessage>
{
    private const float START_Y = -1600;
    private const float IMAGE_ALPHA = 0.5f;

    /// <summary>Whether a new message interrupts the one on the screen, instead of being dropped.</summary>
    public bool m_ResetAnimationOnStart;

    public float m_MoveDuration = 0.375f;
    public AnimationCurve m_MoveCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public float m_FadeDelay = 1;
    public float m_FadeDuration = 0.75f;

    private Label Text => field ??= Entity.FindInChildren<Label>() ?? throw new InvalidOperationException($"{Entity.Path} holds no label.");
    private Image Image => field ??= Entity.FindInChildren<Image>() ?? throw new InvalidOperationException($"{Entity.Path} holds no image.");

    public void ShowMessage(string text, float? fadeDuration = null)
    {
        if (m_ResetAnimationOnStart) Interrupt();
        else if (Image.Transform.IsTweening || Image.IsTweening) return;

        Text.Text = text;
        SetAlphas(1, IMAGE_ALPHA);

        var duration = fadeDuration ?? m_FadeDuration;
        Image.Transform.TweenLocalMoveY(0, m_MoveDuration).Ease(m_MoveCurve);
        Image.TweenFade(0, duration).Delay(m_FadeDelay);
        Text.TweenFade(0, duration).Delay(m_FadeDelay).OnComplete(ResetPosition);
    }

    // A tall window reaches down to the start position, so the idle banner is transparent too.
    protected override void OnCreate()
    {
        ResetPosition();
        SetAlphas(0, 0);
    }

    private void Interrupt()
    {
        Image.Transform.KillTweens();
        Image.KillTweens();
        Text.KillTweens();
        ResetPosition();
    }

    private void SetAlphas(float text, float image) => (Text.Color, Image.Color) = (Text.Color.WithAlpha(text), Image.Color.WithAlpha(image));

    private void ResetPosition() => Image.Transform.LocalPosition = Image.Transform.LocalPosition with { Y = START_Y };
}
