using static Engine.Shapes;
using static quillfen.JAQ.Content.Palette;

namespace quillfen.JAQ.Content;

/// <summary>The parts and finishes that several families of models share.</summary>
internal static class Kit
{
    extension(MeshBuilder shape)
    {
        /// <summary>Lays a shape that stands along y down along z.</summary>
        public MeshBuilder AlongZ() => shape.Rotated(90, 0, 0);

        /// <summary>Lays a shape that stands along y down along x.</summary>
        public MeshBuilder AlongX() => shape.Rotated(0, 0, -90);

        /// <summary>Darkens what is near the ground, up to a height.</summary>
        public MeshBuilder Grounded(float height) => shape.Shaded(Occlusion, 0, height);

        /// <summary>Turns the normals towards the sky, so that smoke, clouds and fire are bright on every side.</summary>
        public MeshBuilder Airy()
        {
            return new(shape.Facets.Select(facet => new Facet(Lift(facet.A), Lift(facet.B), Lift(facet.C), facet.Slot)));

            static Vertex Lift(Vertex vertex) => vertex with { Normal = (vertex.Normal + new Vector3(-0.3f, 1.1f, -0.3f)).Normalized };
        }

        /// <summary>Lays a panel flat, with its top pointing forward.</summary>
        public MeshBuilder OnFloor(float height) => shape.Rotated(90, 0, 0).At(0, height, 0);
    }

    /// <summary>A side view, written as (z, y), given a width along x.</summary>
    public static MeshBuilder Profile(ReadOnlySpan<Vector2> outline, float width, float bevel = 0) =>
        Extrude(outline, width, bevel).Rotated(0, -90, 0);

    /// <summary>A box that stands on y = 0 and is bevelled round its top alone, at less than half the cost of a full bevel.</summary>
    public static MeshBuilder Block(float width, float height, float depth, float bevel) =>
        Brick(width, depth, height, bevel).OnFloor(height / 2);

    /// <summary>A box that is bevelled round its front and has no back.</summary>
    public static MeshBuilder Brick(float width, float height, float depth, float bevel)
    {
        var (x, y) = (width / 2, height / 2);
        return Extrude([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], depth + bevel, bevel)
            .Without(facet => facet.Normal.Z > 0.1f).At(0, 0, bevel / 2);
    }

    /// <summary>A cone without a base that stands on y = 0.</summary>
    public static MeshBuilder Spike(float radius, float height, int sides) => Lathe(sides, (radius, 0), (0, height));

    /// <summary>A tube without ends that stands on y = 0.</summary>
    public static MeshBuilder Pole(float radius, float height, int sides = 4) => Lathe(sides, (radius, 0), (radius, height));

    /// <summary>The outline of a door or a window, standing on y = 0.</summary>
    public static Vector2[] Arch(float width, float height) =>
    [
        new(-width / 2, 0),
        new(width / 2, 0),
        .. Enumerable.Range(0, 6).Select(i => new Vector2(float.CosPi(i / 5f), float.SinPi(i / 5f) - 1) * width / 2 + new Vector2(0, height)),
    ];

    /// <summary>A door in its frame, facing -z.</summary>
    public static MeshBuilder Door(float width, float height, Color frame, Color leaf) => Group(
        Extrude(Arch(width * 1.35f, height + width * 0.18f), width * 0.3f).Without(Vector3.Forward).Painted(frame),
        Panel(Arch(width, height)).Painted(leaf).At(0, 0, -width * 0.15f - 0.03f));

    /// <summary>A pennant on a pole that stands on y = 0.</summary>
    public static MeshBuilder Flag(float height, Color color) => Group(
        Pole(0.04f, 1).Painted(Cream),
        Extrude([new(0, 0.5f), new(0.75f, 0.75f), new(0, 1)], 0.05f).Painted(color)).Scaled(height);

    /// <summary>A pointed roof with eaves, standing on y = 0.</summary>
    public static MeshBuilder Roof(float radius, float height, int sides, Color color) => Lathe(sides,
        (radius * 0.7f, 0, color), (radius, 0, color * Occlusion), (radius, height * 0.08f, color * Occlusion),
        (radius * 0.45f, height * 0.45f, color), (0, height, color));

    /// <summary>An open ring of points that stands on y = 0.</summary>
    public static MeshBuilder Crown(float radius, float height, int points) => Group(
        Lathe(points, (radius * 0.85f, 0), (radius, height * 0.5f), (0, height * 0.5f)),
        Spike(radius * 0.36f, height * 0.6f, 3).Rotated(14, 0, 0).At(0, height * 0.45f, radius * 0.66f).Around(points)).Painted(Gold);

    public static MeshBuilder Disc(float radius, int sides, Color color) => Panel(Outline.Circle(radius, sides)).Painted(color);

    /// <summary>An arrowhead that points up.</summary>
    public static MeshBuilder Chevron(float width, float rise, float thickness) =>
        Panel(new(-width / 2, 0), new(0, rise), new(width / 2, 0), new(width / 2, thickness), new(0, rise + thickness), new(-width / 2, thickness));
}
