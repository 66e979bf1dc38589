namespace Engine;

/// <summary>A component that is drawn. All that the device ever sees of it is the meshes and materials that it puts in a queue.</summary>
public abstract class Renderer : Component
{
    private int m_Slot;
    private HashSet<Material>? m_OwnMaterials;

    /// <summary>One material for each sub-mesh. They are shared with other renderers; see <see cref="OwnMaterial"/>.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The material of the first slot.</summary>
    public Material Material
    {
        get => Materials[0];
        set
        {
            if (Materials.Length == 0) Materials = [value];
            else Materials[0] = value;
        }
    }

    /// <summary>Among blended things, a higher order is drawn later.</summary>
    public int SortingOrder { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>The world box that holds all that the renderer draws. A view that cannot see it passes the renderer by.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it is drawn once over all cameras, in screen pixels and by sorting order alone, instead of by each camera.</summary>
    internal virtual bool IsOverlay => false;

    /// <summary>The enabled renderers, in no particular order.</summary>
    internal static List<Renderer> All => PerRun<List<Renderer>>.Value;

    /// <summary>The first slot's material, for renderers that can do without one.</summary>
    private protected Material? GivenMaterial => Materials is [var first, ..] ? first : null;

    /// <summary>A slot's material, first replaced by a copy if need be, so that changing it changes this renderer alone.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        m_OwnMaterials ??= [];
        if (!m_OwnMaterials.Contains(Materials[slot])) m_OwnMaterials.Add(Materials[slot] = Materials[slot].Copy());
        return Materials[slot];
    }

    /// <summary>Adds what is to be drawn.</summary>
    /// <param name="camera">The camera that looks; null for the overlay.</param>
    internal abstract void Submit(DrawQueue queue, Camera? camera);

    protected override void OnEnable()
    {
        m_Slot = All.Count;
        All.Add(this);
    }

    protected override void OnDisable()
    {
        var all = All;
        (all[m_Slot] = all[^1]).m_Slot = m_Slot;
        all.RemoveAt(all.Count - 1);
    }
}
