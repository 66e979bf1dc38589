namespace Engine;

/// <summary>Advances the tweens in the order in which they were made, so that the latest has the last word on a value.</summary>
internal sealed class TweenRunner
{
    /// <summary>Those that have ended or gone into a sequence stay until the next run.</summary>
    public List<Tween> All { get; } = [];

    public void Add(Tween tween) => All.Add(tween);

    public void Run()
    {
        // One that a callback makes has its first turn next time.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i] is { IsNested: false } tween && tween.RunsInFixedSteps == Time.InFixedStep) tween.Advance();
        }

        All.RemoveAll(static tween => tween.IsDone || tween.IsNested);
    }
}
