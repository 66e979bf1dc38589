using Tessel.SeededRandom;

namespace quillfen.JAQ.LevelBuilder;

/// <summary>Varies some objects of a brick.</summary>
public sealed class LevelBrickRandomizer : Component
{
    public required List<Entity> m_ObjectsToRandomize;
    public Randomization m_Randomization;
    public Space m_Space = Space.Self;

    /// <summary>The chance, in percent, that anything happens.</summary>
    public float m_RandomizationPercentage = 50;

    public Vector3 m_Rotation;

    // In each of these, element 0 switches the feature on and elements 1 to 3 select x, y and z.
    public bool[] m_UsePositions = [true, true, true, true];
    public bool[] m_UseRotations = [true, true, true, true];
    public bool[] m_UseScale = [true, false, false, false];

    /// <summary>Whether what lies below a mirrored object only changes sides, without being mirrored itself.</summary>
    public bool m_KeepPositiveWorldScale = true;

    public Randomization GetRandomization => m_Randomization;
    public List<Entity> ObjectsToRandomize => m_ObjectsToRandomize;

    /// <param name="stream">Without one, the randomizer always acts, and differently each time.</param>
    public void Randomize(LehmerRandom? stream)
    {
        if (stream is null) stream = new((uint)CosmeticRandom.Range(0, 100));
        else if (stream.Range(0f, 100f) > m_RandomizationPercentage) return;

        switch (m_Randomization)
        {
            case Randomization.Rotate: m_ObjectsToRandomize.ForEach(entity => entity.Transform.Rotate(m_Rotation, m_Space)); break;
            case Randomization.Inverse: Variations.TradePlaces(m_ObjectsToRandomize, stream, m_Space, m_UsePositions, m_UseRotations); break;
            case Randomization.SetActive: Variations.SingleOut(m_ObjectsToRandomize, stream, active: true); break;
            case Randomization.NegativeScale: m_ObjectsToRandomize.ForEach(entity => Mirror(entity.Transform)); break;
        }
    }

    private void Mirror(Transform transform)
    {
        Variations.Mirror(transform, m_UseScale);
        if (m_KeepPositiveWorldScale) Variations.UnmirrorChildren(transform, includeInactive: true);
    }
}
