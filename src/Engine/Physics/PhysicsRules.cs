namespace Engine;

/// <summary>The gravity and the layer table of a run.</summary>
internal sealed class PhysicsRules
{
    public const int LAYER_COUNT = 32;

    private readonly int[] m_Ignored = new int[LAYER_COUNT];

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The layers that a layer touches.</summary>
    public int MaskOf(int layer) => ~m_Ignored[layer];

    public void Set(int first, int second, bool collide)
    {
        m_Ignored[first] = collide ? m_Ignored[first] & ~Layers.Mask(second) : m_Ignored[first] | Layers.Mask(second);
        m_Ignored[second] = collide ? m_Ignored[second] & ~Layers.Mask(first) : m_Ignored[second] | Layers.Mask(first);
    }
}
