/*
 * Keeps weak references in the order of creation, with one lock around both adding and searching.
 */
namespace Engine;

/// <summary>Knows every material without keeping any alive.</summary>
internal static class LiveMaterials
{
    private static readonly List<WeakReference<Material>> s_All = [];

    public static void Add(Material material)
    {
        lock (s_All)
        {
            // Sweeps out dead entries only when full, then leaves room to double: 6 survivors of 8
            // get room for 12.
            if (s_All.Count == s_All.Capacity)
            {
                s_All.RemoveAll(static entry => !entry.TryGetTarget(out _));
                s_All.EnsureCapacity(s_All.Count * 2);
            }

            s_All.Add(new(material));
        }
    }

    public static Material? Find(string name)
    {
        lock (s_All)
        {
            // Backwards, so the newest namesake wins.
            for (var i = s_All.Count - 1; i >= 0; i--)
            {
                if (s_All[i].TryGetTarget(out var material) && material.Name == name) return material;
            }

            return null;
        }
    }
}
