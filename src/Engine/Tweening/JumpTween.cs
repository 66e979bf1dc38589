/*
 * Adds one parabola per jump to the straight line from the position read in Begin.
 */
namespace Engine;

/// <summary>A straight move with arcs on top.</summary>
internal sealed class JumpTween(Transform transform, TransformVector position, Vector3 end, float height, int jumps, float duration)
    : Tween(transform, duration, Engine.Ease.Linear)
{
    private Vector3 m_Start;

    private protected override void Begin() => m_Start = position.Get(transform);

    private protected override void Apply(float progress, int laps)
    {
        var arc = Maths.Repeat(progress * int.Max(jumps, 1), 1);
        // 4 * arc * (1 - arc) is 0 where a jump starts or lands and 1 halfway.
        position.Set(transform, Vector3.Lerp(m_Start, end, progress + laps) + Vector3.Up * (4 * height * arc * (1 - arc)));
    }
}
