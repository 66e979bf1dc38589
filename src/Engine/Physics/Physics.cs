using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Rays, and the rules that all bodies obey, those of the plane included. Each run starts with the defaults.</summary>
public static class Physics
{
    public static Vector3 Gravity { get => Rules.Gravity; set => Rules.Gravity = value; }

    /// <summary>Readies the solver's code, for which the first body that is enabled in the process would otherwise wait.</summary>
    public static void WarmUp() => RuntimeHelpers.RunClassConstructor(typeof(Solver).TypeHandle);

    /// <summary>The enabled bodies, kinematic ones included.</summary>
    public static int BodyCount => Worlds.Spatial.Bodies.Count + Worlds.Flat.Bodies.Count;

    /// <summary>The dynamic bodies that have not come to rest, which are the ones that cost time.</summary>
    public static int AwakeBodyCount => Worlds.Spatial.AwakeBodyCount + Worlds.Flat.AwakeBodyCount;

    public static int ColliderCount => Worlds.Spatial.Colliders.Count + Worlds.Flat.Colliders.Count;

    internal static PhysicsRules Rules => PerRun<PhysicsRules>.Value;
    internal static PhysicsWorlds Worlds => PerRun<PhysicsWorlds>.Value;

    /// <summary>Decides whether colliders of two layers touch, as solids or as triggers. At first, all do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide) => Rules.Set(first, second, collide);

    /// <summary>Lets a layer touch the layers of a mask and no others.</summary>
    public static void CollideOnlyWith(int layer, int layerMask)
    {
        for (var other = 0; other < PhysicsRules.LAYER_COUNT; other++) Rules.Set(layer, other, Layers.Includes(layerMask, other));
    }

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit, float distance = float.PositiveInfinity, int layerMask = Layers.ALL) =>
        Raycast(new(origin, direction), out hit, distance, layerMask);

    /// <summary>Finds the nearest collider on a ray, triggers included, where it is now. A box or sphere around the origin is not seen.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float distance = float.PositiveInfinity, int layerMask = Layers.ALL)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero) return false;

        // The world's table of layers lets a ray pass over the colliders of other layers without reaching for them.
        var world = Worlds.Spatial;
        var layers = CollectionsMarshal.AsSpan(world.ColliderLayers);
        for (var i = 0; i < layers.Length; i++)
        {
            if (!Layers.Includes(layerMask, layers[i]) || !((Collider)world.Colliders[i]).Raycast(ray, distance, out var nearer)) continue;

            (hit, distance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    internal static bool Raycast(List<ColliderBase> colliders, in Ray ray, out RaycastHit hit, float distance, int layerMask)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero) return false;

        foreach (var collider in CollectionsMarshal.AsSpan(colliders))
        {
            if (!Layers.Includes(layerMask, collider.Entity.Layer) || !((Collider)collider).Raycast(ray, distance, out var nearer)) continue;

            (hit, distance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }
}
