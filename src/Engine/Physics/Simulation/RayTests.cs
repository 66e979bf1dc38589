namespace Engine;

/// <summary>Rays against plain shapes. Distances are in lengths of the direction, so they hold across a change of space.</summary>
internal static class RayTests
{
    // Lets a ray down the seam between two triangles hit at least one of them.
    private const float SEAM = 1e-5f;

    /// <summary>Takes a ray into a transform's space, unless that is scaled to nothing.</summary>
    public static bool ToLocal(in Ray ray, Transform transform, out Vector3 origin, out Vector3 direction, out Matrix4x4 normalToWorld)
    {
        var invertible = Matrix4x4.Invert(transform.LocalToWorld, out var toLocal);
        origin = Vector3.TransformNormal(ray.Origin - transform.Position, toLocal);
        direction = Vector3.TransformNormal(ray.Direction, toLocal);
        normalToWorld = Matrix4x4.Transpose(toLocal);
        return invertible;
    }

    /// <summary>Whether any of a ray lies in a box around the origin.</summary>
    /// <param name="entry">Where it enters; negative when it starts inside.</param>
    /// <param name="face">The axis of the face through which it enters.</param>
    public static bool CrossesBox(Vector3 origin, Vector3 direction, Vector3 extents, out float entry, out Vector3 face)
    {
        (entry, face) = (float.NegativeInfinity, default);
        var exit = float.PositiveInfinity;
        return Clip(origin.Z, direction.Z, extents.Z, Vector3.UnitZ, ref entry, ref exit, ref face)
            && Clip(origin.X, direction.X, extents.X, Vector3.UnitX, ref entry, ref exit, ref face)
            && Clip(origin.Y, direction.Y, extents.Y, Vector3.UnitY, ref entry, ref exit, ref face);
    }

    public static bool HitsTriangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, out float distance)
    {
        var (first, second, start) = (b - a, c - a, origin - a);
        var (normal, swing) = (Vector3.Cross(first, second), Vector3.Cross(direction, start));
        var slope = Vector3.Dot(direction, normal);
        var (u, v) = (Vector3.Dot(second, swing) / slope, -Vector3.Dot(first, swing) / slope);
        distance = -Vector3.Dot(start, normal) / slope;
        return distance >= 0 && u >= -SEAM && v >= -SEAM && u + v <= 1 + SEAM;
    }

    private static bool Clip(float origin, float direction, float extent, Vector3 axis, ref float entry, ref float exit, ref Vector3 face)
    {
        if (direction == 0) return MathF.Abs(origin) <= extent;

        var (middle, half) = (-origin / direction, extent / MathF.Abs(direction));
        if (middle - half > entry) (entry, face) = (middle - half, axis);
        exit = MathF.Min(exit, middle + half);
        return entry <= exit && exit >= 0;
    }
}
