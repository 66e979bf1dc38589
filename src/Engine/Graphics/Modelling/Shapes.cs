namespace Engine;

/// <summary>The white shapes that models are put together from. They are centred on the origin, and round ones stand along y.</summary>
public static class Shapes
{
    private const float CREASE_DEGREES = 50;

    public static MeshBuilder Group(params IEnumerable<MeshBuilder> parts) => new(parts.SelectMany(part => part.Facets));

    public static MeshBuilder Group(int count, Func<int, MeshBuilder> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>A box of 12 triangles, or of 44 with a bevel, which is shaded as if it were round.</summary>
    public static MeshBuilder Box(float width, float height, float depth, float bevel = 0)
    {
        var core = new Vector3(width, height, depth) / 2 - new Vector3(bevel);
        var facets = new List<Facet>();
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = (Unit(axis + 1), Unit(axis + 2));
            foreach (var n in new[] { Unit(axis), -Unit(axis) })
            {
                facets.AddRange(Fan(Corner(n - u - v, n), Corner(n - u + v, n), Corner(n + u + v, n), Corner(n + u - v, n)));
                foreach (var m in new[] { u, -u })
                {
                    facets.AddRange(Fan(Corner(n + m - v, n), Corner(n + m + v, n), Corner(n + m + v, m), Corner(n + m - v, m)));
                    if (axis > 0) continue;

                    foreach (var k in new[] { v, -v }) facets.AddRange(Fan(Corner(n + m + k, n), Corner(n + m + k, m), Corner(n + m + k, k)));
                }
            }
        }

        return new(facets);

        static Vector3 Unit(int axis) => Vector3.Zero.WithElement(axis % 3, 1);

        Vertex Corner(Vector3 signs, Vector3 normal) => new(signs * core + normal * bevel, normal, BoxUv(signs, normal));
    }

    /// <summary>A level rectangle that faces up.</summary>
    public static MeshBuilder Tile(float width, float depth) => Panel(width, depth).Rotated(90, 0, 0);

    /// <summary>An upright rectangle that faces -z, and so a camera that looks forward.</summary>
    public static MeshBuilder Panel(float width, float height) => new(Fan([
        .. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }
            .Select(uv => new Vertex(new((uv.X - 0.5f) * width, (uv.Y - 0.5f) * height, 0), Vector3.Back, uv)),
    ]));

    /// <summary>An outline filled in, one-sided and facing -z.</summary>
    public static MeshBuilder Panel(params ReadOnlySpan<Vector2> outline) => new(Cap(Outline.CounterClockwise(outline), 0, Vector3.Back));

    /// <summary>An outline in x and y, given thickness along z.</summary>
    public static MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, float bevel = 0)
    {
        var rim = Outline.CounterClockwise(outline);
        var cap = Outline.Inset(rim, bevel);
        var (outer, inner) = (depth / 2, depth / 2 - bevel);
        var facets = new List<Facet>([.. Cap(cap, -outer, Vector3.Back), .. Cap(cap, outer, Vector3.Forward)]);
        for (var i = 0; i < rim.Length; i++)
        {
            var (next, normal) = ((i + 1) % rim.Length, Outline.EdgeNormal(rim, i).WithZ());
            facets.AddRange(Fan(Rim(i, -1), Rim(next, -1), Rim(next, 1), Rim(i, 1)));
            facets.AddRange(Fan(Rim(i, -1), Rim(next, -1), End(next, -1), End(i, -1)));
            facets.AddRange(Fan(Rim(i, 1), Rim(next, 1), End(next, 1), End(i, 1)));

            Vertex Rim(int corner, int side) => new(rim[corner].WithZ(inner * side), normal);

            Vertex End(int corner, int side) => new(cap[corner].WithZ(outer * side), Vector3.Forward * side);
        }

        return new(facets);
    }

    /// <summary>A slope that rises towards +z.</summary>
    public static MeshBuilder Wedge(float width, float height, float depth) =>
        Extrude([new(-depth / 2, -height / 2), new(depth / 2, -height / 2), new(depth / 2, height / 2)], width).Rotated(0, -90, 0);

    /// <summary>
    /// A profile turned about the y axis, with a flat side towards +z. The profile runs up the outside; it closes the shape
    /// by starting and ending at radius 0. Gentle bends are shaded smooth and sharp ones keep their edge.
    /// </summary>
    public static MeshBuilder Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Lathe(sides, [.. profile.Select(point => (point.Radius, point.Y, Color.White))]);

    /// <summary>A turned profile in which each point gives its colour to the band that ends at it.</summary>
    public static MeshBuilder Lathe(int sides, params (float Radius, float Y, Color Color)[] profile)
    {
        var normals = profile.Zip(profile.Skip(1), (from, to) => new Vector2(to.Y - from.Y, from.Radius - to.Radius).Normalized).ToArray();
        return new(
            from band in Enumerable.Range(0, normals.Length)
            from side in Enumerable.Range(0, sides)
            from facet in Fan(Corner(band, 0, side), Corner(band, 1, side), Corner(band, 1, side + 1), Corner(band, 0, side + 1))
            select facet);

        Vertex Corner(int band, int end, int side)
        {
            var (radius, y, _) = profile[band + end];
            var (normal, neighbour) = (normals[band], normals[int.Clamp(band + end * 2 - 1, 0, normals.Length - 1)]);
            if (MathF.Abs(Vector2.SignedAngle(normal, neighbour)) < CREASE_DEGREES) normal = (normal + neighbour).Normalized;
            if (radius == 0 && MathF.Abs(normal.Y) > 0.85f) normal = new(0, MathF.Sign(normal.Y));

            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides + 0.5f) / sides);
            return new(new(radius * sin, y, radius * cos), new(normal.X * sin, normal.Y, normal.X * cos), default, profile[band + 1].Color);
        }
    }

    public static MeshBuilder Cylinder(float radius, float height, int sides = 12, float bevel = 0)
    {
        var (top, cap) = (height / 2, radius - bevel);
        return bevel > 0
            ? Lathe(sides, (0, -top), (cap, -top), (radius, bevel - top), (radius, top - bevel), (cap, top), (0, top))
            : Lathe(sides, (0, -top), (radius, -top), (radius, top), (0, top));
    }

    public static MeshBuilder Cone(float radius, float height, int sides = 12) =>
        Lathe(sides, (0, -height / 2), (radius, -height / 2), (0, height / 2));

    public static MeshBuilder Sphere(float radius, int sides = 12, int bands = 6) =>
        Lathe(sides, [.. Enumerable.Range(0, bands + 1).Select(i => OnCircle((float)i / bands, 0, radius))]);

    public static MeshBuilder Torus(float radius, float tubeRadius, int sides = 12, int bands = 8) =>
        Lathe(sides, [.. Enumerable.Range(0, bands + 1).Select(i => OnCircle(2f * i / bands - 0.5f, radius, tubeRadius))]);

    // Measured in half turns from the bottom, which makes the poles exact.
    private static (float Radius, float Y) OnCircle(float halfTurns, float center, float radius) =>
        (center + float.SinPi(halfTurns) * radius, -float.CosPi(halfTurns) * radius);

    // Each face of a box shows the whole texture, upright when seen from outside.
    private static Vector2 BoxUv(Vector3 signs, Vector3 normal)
    {
        var up = normal.Y == 0 ? Vector3.Up : Vector3.Forward;
        return new Vector2(Vector3.Dot(signs, Vector3.Cross(normal, up)) + 1, Vector3.Dot(signs, up) + 1) / 2;
    }

    private static IEnumerable<Facet> Cap(Vector2[] outline, float z, Vector3 normal) => Outline.Triangulate(outline)
        .SelectMany(part => Fan(new(part.A.WithZ(z), normal), new(part.B.WithZ(z), normal), new(part.C.WithZ(z), normal)));

    // The triangles of a convex polygon, wound so that they face the way its normals point. Those without area are left out.
    private static IEnumerable<Facet> Fan(params Vertex[] corners) =>
        from i in Enumerable.Range(1, corners.Length - 2)
        let facet = new Facet(corners[0], corners[i], corners[i + 1])
        where facet.Normal != Vector3.Zero
        select Vector3.Dot(facet.Normal, facet.A.Normal + facet.B.Normal + facet.C.Normal) > 0 ? facet : facet.Flipped;
}
