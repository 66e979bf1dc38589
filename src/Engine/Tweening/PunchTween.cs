/*
 * Supplies WobbleTween with swings that alternate between the punch and its opposite, the latter
 * scaled by elasticity.
 */
namespace Engine;

/// <summary>A push that springs back, ever more weakly.</summary>
internal sealed class PunchTween(Transform transform, TransformVector vector, Vector3 punch, float duration, int vibrato, float elasticity)
    : WobbleTween(transform, vector, duration)
{
    private protected override int Swings => int.Max((int)(vibrato * Duration), 1);

    /// <summary>
    /// Four swings at elasticity 1 give 1, -0.75, 0.5, -0.25.
    /// </summary>
    private protected override Vector3 Swing(int index) =>
        punch * (1 - (float)index / Swings) * (int.IsEvenInteger(index) ? 1 : -Maths.Clamp01(elasticity));
}
