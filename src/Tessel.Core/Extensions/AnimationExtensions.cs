public static class AnimationExtensions
{
    public static float GetDuration(this AnimationCurve curve) => curve.Keys[^1].Time;

    /// <summary>A new curve that is this one played backwards.</summary>
    public static AnimationCurve Reverse(this AnimationCurve curve) => new(curve.Keys.Reverse().Select(
        key => new Keyframe(curve.GetDuration() - key.Time, key.Value, -key.OutTangent, -key.InTangent, key.OutWeight, key.InWeight)));
}
