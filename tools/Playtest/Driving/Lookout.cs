/*
 * Turns the live level into a Road that LinePlanner can search. Driver calls Watch in each frame,
 * which works out the climb and the saws' directions from what changed since the call before.
 * Survey runs only when a line is planned, after Watch, because it reads the height and the swings
 * stored there. It takes the colliders in sight from near to far, lets Describe sort them into
 * kinds, and adds the cannons that Drops expects from castles.
 */
namespace Playtest;

/// <summary>Reads the road ahead of the squad. Like a person, it learns how things move by watching them.</summary>
internal sealed class Lookout(PlayerBehaviour squad)
{
    private readonly Entity m_Level = LevelManager.Instance.Level!.Entity;
    private readonly MoveForward m_Engine = squad.Vehicle.Entity.Get<MoveForward>();
    private readonly List<MovingTrap> m_Saws = LevelManager.Instance.Level!.Entity.FindAllInChildren<MovingTrap>();
    /// <summary>
    /// By the transform of the moving part, which is how Describe finds the swing of a collider's
    /// entity.
    /// </summary>
    private readonly Dictionary<Transform, Swing> m_Swings = [];
    private float m_Height;
    private float m_Climb;
    private BaseObstacle? m_Target;
    private float m_AimedSince;

    public float Speed => m_Engine.Speed;

    /// <summary>Call it in every frame.</summary>
    public void Watch()
    {
        // Without the offset, 0 means on the ground, as Prospect expects. The climb is a
        // difference between two calls, so it is a speed per step only if no step is missed.
        var height = squad.Transform.Position.Y - squad.Vehicle.m_YOffset;
        (m_Climb, m_Height) = (height - m_Height, height);
        foreach (var saw in m_Saws)
        {
            var (first, second, x) = (saw.m_FirstEdge.Position.X, saw.m_SecondEdge.Position.X, saw.m_Trap.Position.X);
            // A saw not seen before yields a default swing with X = 0, so its first direction is
            // just the sign of x; the next call compares two real places.
            var direction = x - m_Swings.GetValueOrDefault(saw.m_Trap).X;
            // The edges may come in either order, but Swing needs Left below Right to get a
            // positive width.
            m_Swings[saw.m_Trap] = new(MathF.Min(first, second), MathF.Max(first, second), x, MathF.CopySign(saw.m_DefaultSpeed, direction));
        }
    }

    /// <param name="x">Where the squad is once the drags so far have taken effect.</param>
    public Road Survey(float x)
    {
        var position = squad.Transform.Position;
        // Body is stored relative to this point, so that Prospect can add its own height to it.
        var ground = position with { Y = m_Height };
        var body = squad.Entity.Get<Collider>().Bounds;
        var detector = squad.Entity.Get<ObstacleDetector>();
        var start = new Prospect { X = x, Height = m_Height, Climb = m_Climb, Speed = Speed, Cannons = squad.TankList.Count };

        List<Thing> things = [];
        // Starts at the squad's rear, so that things still beside it count.
        foreach (var collider in InSight(body.Min.Z, position.Z + Road.SIGHT))
        {
            if (Describe(collider) is not { } thing) continue;

            // The index is the one that the thing is about to get, so this must come before it is
            // added.
            if (collider.Entity.Find<BaseObstacle>() is { Aimed: true } target) (start.Target, start.AimTime) = (things.Count, AimTime(target));
            things.AddRange([thing, .. Drops(collider, things.Count)]);
        }

        // Things past the 64th are dropped: index 64 would shift round to bit 0 of Gone, and
        // overrun the planner's buffers.
        return new()
        {
            Things = [.. things.Take(Road.MOST_THINGS)],
            Start = start,
            Z = position.Z,
            Lane = squad.Vehicle.Entity.Get<MoveLateral>().m_TranslationClampedValue,
            Body = body with { Center = body.Center - ground },
            AimHeight = squad.Vehicle.m_YOffset,
            AimSpread = detector.m_DetectorHorizontalDistance,
            Range = detector.m_Distance,
            CoolDown = squad.CoolDown,
            Gravity = squad.Vehicle.m_Deceleration,
        };
    }

    /// <summary>
    /// These cannons don't exist yet, so their boxes come from the blueprint's trigger, moved to
    /// each spawn place. A castle at index 5 gives cannons from index 6 on with Castle = 5, which
    /// Prospect leaves alone until thing 5 is gone.
    /// </summary>
    private static IEnumerable<Thing> Drops(Collider collider, int index)
    {
        if (collider.Entity.Find<CastleDestroyable>() is not { } castle) return [];

        var trigger = castle.m_BonusBlueprint.Prototype.Get<BoxCollider>();
        return castle.PlaceToSpawnBonus
            .Select(place => new Thing(ThingKind.Cannon, new(place.Position + trigger.Center, trigger.Size)) { Castle = index });
    }

    private IEnumerable<Collider> InSight(float from, float to) => m_Level.FindAllInChildren<Collider>()
        .Where(collider => collider is { Enabled: true, IsTrigger: true } && collider.Bounds.Max.Z > from && collider.Bounds.Min.Z < to)
        .OrderBy(collider => collider.Bounds.Min.Z);

    /// <summary>
    /// Null means that the planner ignores the collider: end walls, and whatever has none of these
    /// behaviours.
    /// </summary>
    private Thing? Describe(Collider collider)
    {
        var (entity, box) = (collider.Entity, collider.Bounds);
        if (entity.Find<BonusTank>() is not null) return new(ThingKind.Cannon, box);
        if (entity.Find<KeyBehaviour>() is not null) return new(ThingKind.Key, box);
        if (entity.Find<BoostBehaviour>() is not null) return new(ThingKind.Boost, box);
        if (entity.Find<JumperBehaviour>() is { } ramp) return new(ThingKind.Ramp, box) { Push = ramp.m_JumpPower };
        if (entity.Tag == Tags.END_WALL || entity.Find<BaseObstacle>() is not { } obstacle) return null;

        // Such an obstacle costs its own number of cannons, up to a cap; others have a fixed
        // damage.
        var costsItsValue = obstacle is DefaultObstacle { CanBeDestroy: true };
        return new(obstacle.CanBeDestroy ? ThingKind.Target : ThingKind.Trap, box)
        {
            Life = obstacle.ComputedValue,
            Damage = costsItsValue ? int.Min(obstacle.Value, DefaultObstacle.GREATEST_DAMAGE) : obstacle.m_DamageOnCollision,
            Swing = m_Swings.TryGetValue(entity.Transform, out var swing) ? swing : null,
        };
    }

    /// <summary>
    /// Counts from the first survey that finds this target aimed at, so a new one starts at 0.
    /// </summary>
    private float AimTime(BaseObstacle target)
    {
        if (target != m_Target) (m_Target, m_AimedSince) = (target, Time.Now);
        return Time.Now - m_AimedSince;
    }
}
