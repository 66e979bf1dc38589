/*
 * Hands Tweens.To a getter, a setter, an end value and a duration for one property of a component.
 * The lambdas are static and get the component as an argument, so they capture nothing.
 */
namespace Engine.UI;

/// <summary>The tweens of the interface's components. The target of each is the component, not its transform.</summary>
public static class UiTweens
{
    public static Tween<Color> TweenColor(this Graphic graphic, Color end, float duration) =>
        Tweens.To(graphic, static g => g.Color, static (g, value) => g.Color = value, end, duration);

    /// <summary>
    /// Each write takes the colour as it is then and replaces only its alpha, so changes made
    /// meanwhile to red, green or blue survive.
    /// </summary>
    public static Tween<float> TweenFade(this Graphic graphic, float end, float duration) =>
        Tweens.To(graphic, static g => g.Color.A, static (g, value) => g.Color = g.Color.WithAlpha(value), end, duration);

    public static Tween<float> TweenFade(this CanvasGroup group, float end, float duration) =>
        Tweens.To(group, static g => g.Alpha, static (g, value) => g.Alpha = value, end, duration);

    public static Tween<float> TweenFill(this Image image, float end, float duration) =>
        Tweens.To(image, static i => i.FillAmount, static (i, value) => i.FillAmount = value, end, duration);
}
