using static quillfen.JAQ.Content.Models;

namespace quillfen.JAQ.Content;

/// <summary>What cannot be shot. It stays off the obstacle layer, so the squad fires over it, and it is low enough to be jumped.</summary>
public static class HazardTemplates
{
    private const float SAW_AXLE = 0.8f;

    public static Entity Mine() => Model(HazardModels.Mine).With(
        new BoxCollider { Center = new(0, 0.4f, 0), Size = new(1.5f, 0.8f, 1.5f), IsTrigger = true },
        new MineObstacle { m_CanBeDestroy = false, m_ExplosionFX = Effects.Explosion });

    public static Entity Spikes() => Sharp(Model(HazardModels.Spikes), new() { Center = new(0, 0.5f, 0), Size = new(3.3f, 1, 1.8f) });

    /// <summary>A saw that runs to and fro along x, between two ends that lie a length apart.</summary>
    public static Entity Saw(float length, float speed, bool startsLeft)
    {
        var blade = Model(HazardModels.Saw);
        var carriage = Sharp(new Entity("Carriage") { blade }, new() { Size = new(0.4f, 2.2f, 2.2f) }).Rotated(0, startsLeft ? 90 : -90, 0);
        var (left, right) = (new Entity("Left end").At(-length / 2, SAW_AXLE, 0), new Entity("Right end").At(length / 2, SAW_AXLE, 0));
        var cable = new LineRenderer { Width = 0.1f, Color = Palette.Iron };
        return new("Saw")
        {
            new MovingTrap
            {
                m_FirstEdge = left.Transform,
                m_SecondEdge = right.Transform,
                m_Trap = carriage.Transform,
                m_Saw = blade.Transform,
                m_Line = cable,
                m_StartLeft = startsLeft,
                m_DefaultSpeed = speed,
            },
            cable,
            Shadowless(HazardModels.SawRail(length + HazardModels.SAW_RADIUS)),
            carriage,
            left,
            right,
        };
    }

    private static Entity Sharp(Entity entity, BoxCollider collider)
    {
        collider.IsTrigger = true;
        return entity.With(collider, new DefaultObstacle { m_CanBeDestroy = false, m_DamageOnCollision = 2, m_Colliders = [collider] });
    }
}
