/*
 * Builds the entities that make up a cannon skin from its model: the bare cannon, the chassis with
 * its two chains, and a complete squad cannon. The parts are created first and then wired by
 * reference, so each behaviour acts on the very entities placed in the same tree. Bullets and
 * small explosions are templates, handed over for the behaviours to build from later.
 */
using quillfen.JAQ.Widgets;
using static quillfen.JAQ.Content.Models;

namespace quillfen.JAQ.Content;

/// <summary>What a cannon skin is made of.</summary>
public static class CannonTemplates
{
    private const float CHAIN_STEP = 0.03f;

    private static Template<Bullet> Bullet { get; } =
        new(() => Shadowless(PropModels.Bullet, Materials.Glowing).With(new Bullet { m_Speed = 50 }));

    // Seven may go off at once, in the middle of the view.
    private static Template SmallExplosion { get; } = new(() => Effects.Explosion.Build().Scaled(0.55f));

    /// <summary>The bare model, as a bonus shows it.</summary>
    public static Entity Visual(CannonModel model) => Model(model.Cannon).With(Motions.PopIn());

    /// <summary>The chassis, which runs on two chains and sways the stack that it carries.</summary>
    public static Entity Support(CannonModel model)
    {
        // The same instance is added to the model and given to the socle, so the socle's deformer
        // is the one on this chassis.
        var bender = new MeshBender { Sway = 1.1f, MaxSway = 26, Length = 9 };
        ChainWheelBehaviour[] wheels = [Chain(-1), Chain(1)];
        return Model(model.Support)
            .With(bender, new DeformableSocle { m_Deformer = bender }, new WheelsBehaviour { m_Wheels = wheels })
            .With(wheels.Select(wheel => wheel.Entity));
    }

    /// <summary>One cannon of a squad.</summary>
    public static Entity Cannon(CannonModel model)
    {
        // Held in a local because it is used three times: as TankPart's visual, as the renderer
        // whose materials DestoyableVehicle swaps, and as a child of the swaying entity.
        var barrel = Model(model.Cannon);
        var muzzle = new Entity("Muzzle").At(model.Muzzle);
        // Shared with DestoyableVehicle. While the body is kinematic, forces do not move it, so
        // its bounciness matters only once that is switched off.
        var body = new RigidBody { IsKinematic = true, Bounciness = 0.35f };
        return new Entity("Cannon")
        {
            body,
            new BoxCollider { Size = model.Cannon.Bounds.Size },
            new TankPart
            {
                m_ShootPlace = muzzle.Transform,
                m_CanonVisual = barrel.Transform,
                m_FXExplosion = Effects.MuzzleFlash,
                m_FXLoad = Effects.ChargeGlow,
                m_Bullet = Bullet,
            },
            new DestoyableVehicle
            {
                m_Renderer = [barrel.Get<MeshRenderer>()],
                m_Rigidbody = body,
                m_Explosion = SmallExplosion,
                m_DefaultMaterial = Materials.Plain,
                m_DamageMaterial = Materials.Hurt,
                m_DestroyedMaterial = Materials.Burnt,
            },
            new Entity("Sway") { new Bendable(), barrel, muzzle },
        }.OnLayer(GameLayers.DEBRIS);
    }

    private static ChainWheelBehaviour Chain(int side)
    {
        var (chain, links, path) = VehicleModels.ChainWheel(side);
        // Returns the behaviour rather than the entity, since Support needs it for WheelsBehaviour
        // and reaches the entity through it.
        return chain.Add(new ChainWheelBehaviour { m_BonesToMove = links, m_PathPoints = path, m_MoveSpeed = CHAIN_STEP });
    }
}
