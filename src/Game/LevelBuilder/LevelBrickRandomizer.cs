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
            case Randomization.Inverse: TradePlaces(stream); break;
            case Randomization.SetActive: KeepOne(stream); break;
            case Randomization.NegativeScale: m_ObjectsToRandomize.ForEach(entity => Mirror(entity.Transform)); break;
        }
    }

    private static Vector3 Choose(bool[] axes, Vector3 chosen, Vector3 otherwise) =>
        new(axes[1] ? chosen.X : otherwise.X, axes[2] ? chosen.Y : otherwise.Y, axes[3] ? chosen.Z : otherwise.Z);

    private static void UnmirrorChildren(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            child.LocalScale *= Vector3.CopySign(Vector3.One, child.WorldScale);
            UnmirrorChildren(child);
        }
    }

    private void TradePlaces(LehmerRandom stream)
    {
        if (!m_UsePositions[0] && !m_UseRotations[0]) return;

        var shuffled = m_ObjectsToRandomize.ConvertAll(entity => entity.Transform);
        shuffled.Shuffle(stream);
        if (m_Space == Space.Self)
        {
            Trade(m_UsePositions, transform => transform.LocalPosition, (transform, value) => transform.LocalPosition = value);
            Trade(m_UseRotations, transform => transform.LocalEulerAngles, (transform, value) => transform.LocalEulerAngles = value);
        }
        else
        {
            Trade(m_UsePositions, transform => transform.Position, (transform, value) => transform.Position = value);
            Trade(m_UseRotations, transform => transform.EulerAngles, (transform, value) => transform.EulerAngles = value);
        }

        void Trade(bool[] use, Converter<Transform, Vector3> read, Action<Transform, Vector3> write)
        {
            if (!use[0]) return;

            foreach (var (entity, value) in m_ObjectsToRandomize.Zip(shuffled.ConvertAll(read)))
            {
                write(entity.Transform, Choose(use, value, read(entity.Transform)));
            }
        }
    }

    private void KeepOne(LehmerRandom stream)
    {
        m_ObjectsToRandomize.ForEach(entity => entity.Active = false);
        m_ObjectsToRandomize[stream.Range(0, m_ObjectsToRandomize.Count)].Active = true;
    }

    private void Mirror(Transform transform)
    {
        transform.LocalScale = Choose(m_UseScale, -transform.LocalScale, transform.LocalScale);
        if (m_KeepPositiveWorldScale) UnmirrorChildren(transform);
    }
}
