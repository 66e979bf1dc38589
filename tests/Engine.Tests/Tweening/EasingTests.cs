/*
 * Compares eases with points computed from their usual formulas, then samples each one finely for
 * exact ends and the absence of jumps.
 */
namespace Engine.Tests.Tweening;

public class EasingTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InSine, 2f / 3, 0.5f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.96875f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.2f, 0.75f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.InBack, 0.42f, -0.1f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBounce, 1 / 2.75f, 1)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    public void Eases_have_their_standard_shapes(Ease ease, float time, float expected) => Near.Equal(expected, ease.Evaluate(time));

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 5001).Select(i => ease.Evaluate(i / 5000f)).ToArray();
            // Compared without tolerance: the bare OutExpo formula, 1 - 2^(-10t), reaches only
            // about 0.999 at 1.
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Circular eases are vertical at one end: InCirc climbs 0.02 in its last step of
            // 1/5000, so the limit lies just above that.
            Assert.True(values.Zip(values[1..], (a, b) => MathF.Abs(b - a)).Max() < 0.025f, ease.ToString());
        }

        Assert.True(Ease.OutElastic.Evaluate(0.01f) > 0);
    }
}
