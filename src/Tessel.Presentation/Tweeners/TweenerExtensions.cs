/*
 * Finds tweeners by name and waits for groups of them; with equal names the first found wins, and
 * with none the result is null.
 */
namespace Tessel.Tweeners;

public static class TweenerExtensions
{
    public static Tweener? GetTweener(this Entity entity, string name) => entity.FindAll<Tweener>().Find(tweener => tweener.TweenName == name);

    public static Tweener? GetTweenerInChildren(this Entity entity, string name) =>
        entity.FindAllInChildren<Tweener>().Find(tweener => tweener.TweenName == name);

    /// <summary>Waits while any of them plays, except for those that loop endlessly.</summary>
    public static IEnumerator<Wait> WaitForCompletion(this IEnumerable<Tweener> tweeners)
    {
        // Copied so that a lazy query is not run again in each frame.
        Tweener[] all = [.. tweeners];
        while (Array.Exists(all, static tweener => tweener is { LoopCount: >= 0, IsPlaying: true })) yield return Wait.NextFrame;
    }
}
