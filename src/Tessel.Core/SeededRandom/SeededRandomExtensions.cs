using System.Runtime.InteropServices;

namespace Tessel.SeededRandom;

public static class SeededRandomExtensions
{
    /// <summary>Shuffles so that no element keeps its place, in an order that repeats for a seed.</summary>
    /// <param name="lehmerRandom">Null stands for the shared generator.</param>
    public static void Shuffle<T>(this List<T> list, LehmerRandom? lehmerRandom) =>
        Shuffle(CollectionsMarshal.AsSpan(list), (lehmerRandom ?? LehmerRandom.GlobalInstance).Range);

    internal static void Shuffle<T>(Span<T> items, Func<int, int, int> range)
    {
        for (var i = items.Length - 1; i > 0; i--)
        {
            var j = range(0, i);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
