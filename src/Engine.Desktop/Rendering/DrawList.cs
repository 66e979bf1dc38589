using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Items that are sorted and then drawn, with neighbours that differ only in pose and tint sharing one call.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> m_Entries = [];
    private readonly List<Place> m_Places = [];
    private readonly Dictionary<Batch, Place> m_FirstOfBatch = [];
    private readonly List<Instance> m_Instances = [];

    public bool IsEmpty => m_Entries.Count == 0;

    /// <summary>Adds an item that is drawn by its renderer's sorting order, then from far to near, then in the order of creation.</summary>
    public void AddInOrder(in DrawItem item, float distance, ShaderFeatures features = default) =>
        Add(item, item.Material, features, new(item.Source.SortingOrder, -distance, item.Source.Order, m_Entries.Count));

    /// <summary>Adds an item that joins the others of its mesh and material. Near batches go first, to hide the pixels of far ones.</summary>
    public void AddToBatch(in DrawItem item, Material material, float distance, ShaderFeatures features = default)
    {
        if (item.IsEmpty) return;

        // Those that look shadows up have to wait for the shadow map, and the others need not stand behind them.
        var place = new Place((features & ShaderFeatures.Shadows) == 0 ? 0 : 1, distance, item.Source.Order, m_Entries.Count);
        ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(m_FirstOfBatch, Add(item, material, features, place), out var exists);
        if (!exists || place.CompareTo(first) < 0) first = place;
    }

    /// <summary>Draws everything, and leaves the list empty.</summary>
    public void Flush(Painter painter)
    {
        Sort();
        (Material?, ShaderFeatures) current = default;
        var usable = false;
        for (var i = 0; i < m_Places.Count;)
        {
            var batch = m_Entries[m_Places[i].Index].Batch;
            m_Instances.Clear();
            for (; i < m_Places.Count && m_Entries[m_Places[i].Index].Batch == batch; i++) m_Instances.Add(m_Entries[m_Places[i].Index].Instance);

            if (current != (batch.Material, batch.Features)) usable = painter.Use(batch.Material, features: batch.Features) is not null;
            current = (batch.Material, batch.Features);
            if (usable) painter.Draw(batch.Mesh, batch.SubMesh, CollectionsMarshal.AsSpan(m_Instances));
        }

        m_Entries.Clear();
        m_Places.Clear();
        m_FirstOfBatch.Clear();
    }

    private Batch Add(in DrawItem item, Material material, ShaderFeatures features, Place place)
    {
        var instance = new Instance(item.LocalToWorld, item.Tint);
        var batch = new Batch(item.Mesh, item.SubMesh, material, features, instance.IsMirrored);
        m_Entries.Add(new(batch, instance));
        m_Places.Add(place);
        return batch;
    }

    private void Sort()
    {
        var places = CollectionsMarshal.AsSpan(m_Places);
        if (m_FirstOfBatch.Count > 0)
        {
            foreach (ref var place in places)
            {
                var first = m_FirstOfBatch[m_Entries[place.Index].Batch];
                place = first with { Group = first.Index, Within = place.Distance, Index = place.Index };
            }
        }

        places.Sort();
    }

    private readonly record struct Batch(Mesh Mesh, int SubMesh, Material Material, ShaderFeatures Features, bool IsMirrored);

    private readonly record struct Entry(Batch Batch, Instance Instance);

    private readonly record struct Place(int Layer, float Distance, long Creation, int Index, int Group = 0, float Within = 0) : IComparable<Place>
    {
        public int CompareTo(Place other)
        {
            if (Layer != other.Layer) return Layer.CompareTo(other.Layer);
            if (Distance != other.Distance) return Distance.CompareTo(other.Distance);
            if (Creation != other.Creation) return Creation.CompareTo(other.Creation);
            if (Group != other.Group) return Group.CompareTo(other.Group);
            return Within != other.Within ? Within.CompareTo(other.Within) : Index.CompareTo(other.Index);
        }
    }
}
