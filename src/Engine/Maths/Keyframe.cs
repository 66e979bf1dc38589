namespace Engine;

/// <summary>A point of an <see cref="AnimationCurve"/>.</summary>
/// <param name="InWeight">How far the incoming tangent reaches, as a share of the time to the previous key.</param>
/// <param name="OutWeight">How far the outgoing tangent reaches, as a share of the time to the next key.</param>
public readonly record struct Keyframe(
    float Time,
    float Value,
    float InTangent = 0,
    float OutTangent = 0,
    float InWeight = Keyframe.EVEN_WEIGHT,
    float OutWeight = Keyframe.EVEN_WEIGHT)
{
    public const float EVEN_WEIGHT = 1f / 3;
}
