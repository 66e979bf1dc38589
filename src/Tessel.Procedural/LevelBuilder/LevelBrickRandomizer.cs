using Tessel.SeededRandom;

namespace Tessel.LevelBuilder;

/// <summary>Varies some objects of a brick, so that one template gives many bricks.</summary>
public class LevelBrickRandomizer : Component
{
    public required List<Entity> m_ObjectsToRandomize;
    public Randomization m_Randomization;
    public Space m_Space = Space.Self;

    /// <summary>The chance that it acts, from 0 to 100.</summary>
    public float m_RandomizationPercentage = 50;

    /// <summary>The Euler angles of <see cref="Randomization.Rotate"/>.</summary>
    public Vector3 m_Rotation;

    /// <summary>Whether positions are exchanged at all, and then whether their x, y and z are.</summary>
    public bool[] m_UsePositions = [true, true, true, true];

    /// <summary>The same for Euler angles.</summary>
    public bool[] m_UseRotations = [true, true, true, true];

    /// <summary>Hides one object instead of showing one. This parameter is only useful if there are at least 3 objects to randomize.</summary>
    public bool m_InverseSetActive;

    /// <summary>Elements 1 to 3 select the axes to mirror.</summary>
    public bool[] m_UseScale = [true, false, false, false];

    public bool m_KeepPositiveWorldScale = true;

    public enum Randomization
    {
        None,
        Rotate,

        /// <summary>The objects exchange their poses.</summary>
        Inverse,

        /// <summary>One object is toggled, two take turns, and of more, one is drawn.</summary>
        SetActive,

        NegativeScale,
    }

    public List<Entity> ObjectsToRandomize => m_ObjectsToRandomize;
    public int ObjectsToRandomizeCount => m_ObjectsToRandomize.Count;
    public Randomization GetRandomization => m_Randomization;

    /// <param name="generator">Without one it always acts, with a generator seeded from the clock.</param>
    public void Randomize(LehmerRandom? generator)
    {
        if (generator?.Range(0f, 100f) > m_RandomizationPercentage) return;

        generator ??= new();
        switch (m_Randomization)
        {
            case Randomization.Rotate: m_ObjectsToRandomize.ForEach(Rotate); break;
            case Randomization.Inverse: Variations.TradePlaces(m_ObjectsToRandomize, generator, m_Space, m_UsePositions, m_UseRotations); break;
            case Randomization.SetActive: SetActive(generator); break;
            case Randomization.NegativeScale: m_ObjectsToRandomize.ForEach(Mirror); break;
        }
    }

    private void Rotate(Entity entity) => entity.Transform.Rotate(m_Rotation, m_Space);

    private void SetActive(LehmerRandom generator)
    {
        switch (m_ObjectsToRandomize)
        {
            case []:
                Debug.LogError($"[LevelBuilder] The SetActive randomizer on {Entity.Path} has no object in m_ObjectsToRandomize", this);
                break;
            case [var first, var second] when first.Active == second.Active:
                (first.Active, second.Active) = (false, false);
                first.Active = true;
                break;
            case { Count: <= 2 }:
                m_ObjectsToRandomize.ForEach(entity => entity.Active = !entity.Active);
                break;
            default:
                Variations.SingleOut(m_ObjectsToRandomize, generator, active: !m_InverseSetActive);
                break;
        }
    }

    private void Mirror(Entity entity)
    {
        Variations.Mirror(entity.Transform, m_UseScale);
        if (m_KeepPositiveWorldScale) Variations.UnmirrorChildren(entity.Transform, includeInactive: false);
        foreach (var box in Entity.FindAllInChildren<BoxCollider>()) Variations.Unmirror(box.Transform);
    }
}
