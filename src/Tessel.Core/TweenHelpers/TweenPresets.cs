/*
 * Fixes the easing and length of the tweens that bring an element in or take it away, so that
 * screens move alike; the slides come from TweenExtensions, the scaling is done here.
 */
namespace Tessel.TweenHelpers;

/// <summary>The toolkit's standard ways for an element to come and go.</summary>
public static class TweenPresets
{
    private const float DURATION = 0.3f;

    public static Tween TwPreset_MoveInScreen_OutBack(this RectTransform element, TweenScreenDirection direction) =>
        element.TwMoveInScreen(direction, DURATION).Ease(Ease.OutBack);

    public static Sequence TwPreset_MoveInScreen_OutBack_ForSequence(this RectTransform element, TweenScreenDirection direction)
    {
        var sequence = element.TwMoveInScreenForSequence(direction, DURATION, out var mainTween);
        // The ease goes on the slide itself, not on the sequence, whose first step puts the
        // element outside.
        mainTween.Ease(Ease.OutBack);
        return sequence;
    }

    public static Tween TwPreset_MoveOutOfScreen_InBack(this RectTransform element, TweenScreenDirection direction) =>
        element.TwMoveOutOfScreen(direction, DURATION).Ease(Ease.InBack);

    /// <summary>
    /// Ends at scale 0 with the entity off, so switching it on again shows nothing until the scale
    /// is raised, as TwPreset_ScaleUp_Elastic does.
    /// </summary>
    public static Tween TwPreset_ScaleDown_InBack(this Transform element) =>
        element.TweenScale(0, DURATION).Ease(Ease.InBack).OnComplete(() => element.Entity.Active = false);

    public static Tween TwPreset_ScaleUp_Elastic(this Transform element) =>
        element.TweenScale(1, 0.6f).Ease(Ease.OutElastic, amplitude: 0.01f, period: 0.25f).OnPlay(() =>
        {
            element.LocalScale = Vector3.Zero;
            element.Entity.Active = true;
        });
}
