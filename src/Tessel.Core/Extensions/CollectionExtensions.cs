using System.Runtime.InteropServices;
using Tessel.SeededRandom;

public static class CollectionExtensions
{
    /// <summary>Shuffles so that no element keeps its place, for orders that need not repeat.</summary>
    public static void Shuffle<T>(this List<T> list) => SeededRandomExtensions.Shuffle(CollectionsMarshal.AsSpan(list), CosmeticRandom.Range);
}
