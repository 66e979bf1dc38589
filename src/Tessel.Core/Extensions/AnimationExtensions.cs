public static class AnimationExtensions
{
    /// <summary>Puts every parameter, or every one of a type, back to its default.</summary>
    public static void Reset(this Animator animator, AnimatorParameterType? type = null)
    {
        foreach (var parameter in animator.Parameters)
        {
            if (type is null || parameter.Type == type) animator.SetFloat(parameter.Name, parameter.Default);
        }
    }

    /// <summary>The first state behaviour of exactly this type, which must exist.</summary>
    public static T GetBehaviour<T>(this Animator animator) where T : StateBehaviour =>
        (T)animator.Behaviours.First(behaviour => behaviour.GetType() == typeof(T));

    public static float GetDuration(this AnimationCurve curve) => curve.Keys[^1].Time;

    /// <summary>A new curve that is this one played backwards.</summary>
    public static AnimationCurve Reverse(this AnimationCurve curve) => new(curve.Keys.Reverse().Select(
        key => new Keyframe(curve.GetDuration() - key.Time, key.Value, -key.OutTangent, -key.InTangent, key.OutWeight, key.InWeight)));
}
