/*
 * Checks AnimationCurve at single times against fixed numbers.
 */
namespace Engine.Tests;

public sealed class AnimationCurveTests
{
    /// <summary>
    /// At 0.5 a quarter of the span has passed, and 3·0.25² − 2·0.25³ = 0.15625 of the rise of 10
    /// gives 11.5625.
    /// </summary>
    [Theory]
    [InlineData(-1, 10)]
    [InlineData(0.5f, 11.5625f)]
    [InlineData(1, 15)]
    [InlineData(3, 20)]
    public void A_curve_eases_between_its_keys_and_is_level_beyond_them(float time, float value) =>
        Near.Equal(value, AnimationCurve.EaseInOut(0, 10, 2, 20).Evaluate(time));

    [Fact]
    public void Weights_do_not_bend_a_straight_line()
    {
        var curve = new AnimationCurve(new Keyframe(0, 0, 1, 1, OutWeight: 0.9f), new Keyframe(1, 1, 1, 1, InWeight: 0.1f));

        Near.Equal(0.3, curve.Evaluate(0.3f));
    }
}
