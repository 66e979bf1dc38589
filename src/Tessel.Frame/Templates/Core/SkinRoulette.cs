using Tessel.MobileToolkit.Analytics;

namespace Tessel.Templates.Core;

/// <summary>The draw of a skin shop: a highlight that hops among the candidates, from the first one on, ever more slowly.</summary>
/// <param name="firstInterval">The seconds before the first hop.</param>
/// <param name="slowing">How much each interval grows, by the share of the duration that has passed.</param>
public sealed class SkinRoulette(int candidateCount, float duration, float firstInterval, AnimationCurve slowing)
{
    /// <summary>Gives the candidates of a round, as indices, for the candidate that the highlight is on.</summary>
    public Func<int, List<int>> CreateRound { get; init; } = current => CreateRandomIndexList(candidateCount, current);

    /// <summary>
    /// Tells the analytics that a shop has unlocked a skin: the one that its roulette stopped on, or the one that it stood on when it
    /// was cut short, since that has been paid for too.
    /// </summary>
    public static void ReportUnlocked(int skinId) => TzAnalytics.LogEvent($"Skin_unlocked_id_{skinId}");

    /// <summary>Every index but one, shuffled.</summary>
    public static List<int> CreateRandomIndexList(int count, int except)
    {
        List<int> indices = [.. Enumerable.Range(0, count).Where(index => index != except)];
        indices.Shuffle();
        return indices;
    }

    /// <summary>Reports each hop. Every other candidate has its turn before one has a second, and none has two in a row.</summary>
    public IEnumerator<Wait> Spin(Action<int> highlight)
    {
        var current = 0;
        var pool = CreateRound(current);
        var (lastHop, interval) = (0f, firstInterval);
        for (var time = 0f; time < duration; time += Time.Delta)
        {
            if (time > lastHop + interval)
            {
                if (pool.Count == 0) pool = CreateRound(current);
                current = CosmeticRandom.Pick(pool);
                pool.Remove(current);
                highlight(current);
                lastHop += interval;
                interval += slowing.Evaluate(time / duration);
            }

            yield return Wait.NextFrame;
        }
    }
}
