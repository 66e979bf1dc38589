namespace Engine;

/// <summary>A tween of whatever two functions read and write. They are handed the subject, so they need capture nothing.</summary>
internal sealed class PropertyTween<TSubject, T>(
    TSubject subject, Func<TSubject, T> get, Action<TSubject, T> set, T end, float duration, Blend<T> blend)
    : Tween<T>(subject, end, duration, blend) where TSubject : class where T : struct
{
    private protected override T Value { get => get(subject); set => set(subject, value); }
}
