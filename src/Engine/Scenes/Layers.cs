namespace Engine;

/// <summary>The names of the 32 layers that cameras and rays select entities by.</summary>
public static class Layers
{
    public const int DEFAULT = 0;
    public const int UI = 5;

    /// <summary>The mask that selects every layer.</summary>
    public const int ALL = ~0;

    private static readonly Dictionary<string, int> s_Numbers = new() { ["Default"] = DEFAULT, ["UI"] = UI };

    public static int Mask(int layer) => 1 << layer;

    public static bool Includes(int mask, int layer) => (mask & Mask(layer)) != 0;

    public static void Define(string name, int layer) => s_Numbers[name] = layer;

    /// <summary>The number of a named layer, or -1.</summary>
    public static int Find(string name) => s_Numbers.GetValueOrDefault(name, -1);
}
