namespace Engine;

/// <summary>Makes tweens of any value, and finds the running ones. A tween's target is what it acts on, unless it is given another.</summary>
public static class Tweens
{
    /// <summary>How many are under way, paused or waiting out a delay. A sequence counts as one.</summary>
    public static int Count => All.Count(IsLive);

    internal static Blend<float> BlendFloats { get; } = (a, x, b, y) => a * x + b * y;

    private static List<Tween> All => PerRun<TweenRunner>.Value.All;

    /// <summary>Tweens a property of a subject. With static lambdas, the tween is all that is allocated.</summary>
    public static Tween<float> To<T>(T subject, Func<T, float> get, Action<T, float> set, float end, float duration) where T : class =>
        new PropertyTween<T, float>(subject, get, set, end, duration, BlendFloats);

    public static Tween<Vector2> To<T>(T subject, Func<T, Vector2> get, Action<T, Vector2> set, Vector2 end, float duration) where T : class =>
        new PropertyTween<T, Vector2>(subject, get, set, end, duration, static (a, x, b, y) => a * x + b * y);

    public static Tween<Vector3> To<T>(T subject, Func<T, Vector3> get, Action<T, Vector3> set, Vector3 end, float duration) where T : class =>
        new PropertyTween<T, Vector3>(subject, get, set, end, duration, static (a, x, b, y) => a * x + b * y);

    public static Tween<Color> To<T>(T subject, Func<T, Color> get, Action<T, Color> set, Color end, float duration) where T : class =>
        new PropertyTween<T, Color>(subject, get, set, end, duration, static (a, x, b, y) => a * x + b * y);

    /// <summary>Hands a number that runs from one value to another to a function, for as long as the owner exists.</summary>
    public static Tween Value(object owner, float start, float end, float duration, Action<float> set) =>
        To(owner, _ => start, (_, value) => set(value), end, duration);

    /// <summary>An empty sequence, which ends with its owner.</summary>
    public static Sequence Sequence(object? owner = null) => new(owner);

    public static bool IsTweening(object targetOrId)
    {
        foreach (var tween in All)
        {
            if (IsLive(tween) && tween.AnswersTo(targetOrId)) return true;
        }

        return false;
    }

    /// <summary>Ends every tween that has a target or an id, where it stands or at its end.</summary>
    public static void Kill(object targetOrId, bool complete = false)
    {
        var tweens = All;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsNested || !tween.AnswersTo(targetOrId)) continue;

            if (complete) tween.Complete();
            else tween.Kill();
        }
    }

    private static bool IsLive(Tween tween) => tween is { IsDone: false, IsNested: false, IsOrphaned: false };
}
