using static Engine.Shapes;
using static quillfen.JAQ.Content.Kit;
using static quillfen.JAQ.Content.Palette;

namespace quillfen.JAQ.Content;

/// <summary>The things that the scenery is composed of. Each stands on y = 0, and is cheap because it is only seen from afar.</summary>
internal static class Landmarks
{
    /// <summary>A grassy island in its shallows, with things standing on its top.</summary>
    public static MeshBuilder Island(float radius, float height, params IEnumerable<MeshBuilder> things) => Group(
        Group(
            Shoal(radius + 1.3f, 9),
            Lathe(9, (radius + 1.3f, 0, Sand), (radius, 0.6f, Sand), (radius * 0.9f, height - 0.7f, Wood), (radius, height - 0.6f, Green),
                (radius * 0.88f, height, Lime), (0, height, Lime))).Deformed(Roughen),
        Group(things).At(0, height, 0));

    public static MeshBuilder Sandbank(float radius, params IEnumerable<MeshBuilder> things) => Group(
        Group(Shoal(radius, 8), Lathe(8, (radius, 0), (radius * 0.6f, 0.7f), (0, 0.9f)).Painted(Sand)).Deformed(Roughen),
        Group(things).At(0, 0.7f, 0));

    public static MeshBuilder Rocks(float size) => Group(
        Shoal(size * 1.15f, 7),
        Rock().Scaled(size),
        Rock().Scaled(size * 0.55f).Rotated(0, 50, 0).At(size * 0.6f, 0, -size * 0.7f));

    public static MeshBuilder Tree(Color leaves) => Group(
        Pole(0.35f, 1.6f).Painted(Bark),
        Sphere(1.7f, 7, 4).Flat().Painted(leaves).At(0, 2.9f, 0).Shaded(Occlusion, 1, 3.4f));

    public static MeshBuilder Pine() => Group(
        Pole(0.3f, 1).Painted(Bark),
        Group(3, i => Spike(1.8f - i * 0.4f, 2.4f, 6).Flat().Painted(point => point.Y > 1 ? Green : Forest).At(0, 0.9f + i * 1.3f, 0)));

    public static MeshBuilder Palm() => Group(
        Lathe(4, (0.42f, 0, Wood), (0.33f, 1.8f, Wood), (0.28f, 3.6f, Bark), (0.24f, 5.4f, Wood)),
        Lathe(3, (0, 0, Green), (0.75f, 1.3f, Lime), (0, 3.2f, Green)).Scaled(1, 1, 0.3f).AlongZ()
            .Deformed(point => point with { Y = point.Y + point.Z * (0.75f - point.Z * 0.33f) }).Around(6).At(0, 5.3f, 0)).Rotated(0, 0, -9);

    public static MeshBuilder House(Color roof) => Group(
        Extrude([new(-1.4f, 0), new(1.4f, 0), new(1.4f, 2), new(0, 3.2f), new(-1.4f, 2)], 3).Painted(Cream).Grounded(2),
        Extrude([new(-1.9f, 1.6f), new(0, 3.2f), new(1.9f, 1.6f), new(1.9f, 2.1f), new(0, 3.8f), new(-1.9f, 2.1f)], 3.6f).Painted(roof),
        Panel(0.9f, 1.5f).Painted(Navy).At(0, 0.75f, -1.55f));

    public static MeshBuilder Lighthouse() => Group(
        Lathe(8, (1.7f, 0, Snow), (1.5f, 2, Snow), (1.35f, 4, Red), (1.2f, 6, Snow), (1.1f, 7.6f, Red), (1.7f, 8, Snow), (0.85f, 8.1f, Snow),
            (0.85f, 9.4f, Lemon)),
        Spike(1.4f, 1.4f, 8).Painted(Red).At(0, 9.4f, 0));

    public static MeshBuilder Windmill() => Group(
        Lathe(7, (2, 0), (1.3f, 5.5f)).Painted(Cream).Grounded(4),
        Spike(1.8f, 2, 7).Painted(Orange).At(0, 5.4f, 0),
        Group(4, i => Group(Panel(0.22f, 4).Painted(Bark).At(0, 2, 0), Panel(1.1f, 2.9f).At(0.66f, 2.5f, 0)).Rotated(0, 0, 25 + i * 90))
            .At(0, 5.2f, -2));

    public static MeshBuilder Sailboat(Color color) => Group(
        Lathe(6, (0.7f, 0, color), (1.1f, 0.9f, color), (0, 0.8f, Wood)).Scaled(2.2f, 1, 1).Flat(),
        Extrude([new(0.1f, 1.3f), new(2.3f, 1.3f), new(0.1f, 5.4f)], 0.1f),
        Extrude([new(-0.15f, 1.3f), new(-1.9f, 1.3f), new(-0.15f, 4.6f)], 0.1f).Painted(color));

    public static MeshBuilder Balloon(Color color) => Group(
        Lathe(10, (0.6f, 1.6f), (2.2f, 3.8f), (2.6f, 5.4f), (1.8f, 7), (0, 7.7f))
            .Painted(color, facet => Maths.RoundToInt(MathF.Atan2(facet.Center.X, facet.Center.Z) / MathF.Tau * 10) % 2 == 0),
        Lathe(4, (0, 0, Bark), (0.6f, 0, Bark), (0.75f, 0.9f, Wood), (0, 0.9f, Bark)));

    public static MeshBuilder Cloud() =>
        Group(3, i => Lathe(7, (0, 0), (0.9f, 0), (1, 0.4f), (0.65f, 0.95f), (0, 1.15f)).Scaled(i == 1 ? 3.4f : 2.3f).At((i - 1) * 3.4f, 0, 0))
            .Airy();

    public static MeshBuilder Wave() =>
        Panel(new(-1.3f, 0), new(0, 0.25f), new(1.3f, 0), new(0, 0.8f)).Painted(Ice).OnFloor(0.08f);

    private static MeshBuilder Shoal(float radius, int sides) => Group(
        Lathe(sides, (radius + 3.2f, 0.05f), (radius + 0.6f, 0.1f)).Painted(point => point.Y < 0.07f ? Sea : Shallows),
        Lathe(sides, (radius + 0.6f, 0.1f), (radius - 0.6f, 0.1f)));

    private static MeshBuilder Rock() => Lathe(5, (1, 0), (0.85f, 0.9f), (0.4f, 1.5f), (0, 1.55f)).Deformed(Roughen).Painted(Steel).Grounded(1.4f);

    private static Vector3 Roughen(Vector3 point)
    {
        var bearing = MathF.Atan2(point.X, point.Z);
        var stretch = 1 + 0.1f * MathF.Sin(bearing * 3 + 1) + 0.07f * MathF.Sin(bearing * 5);
        return point * new Vector3(stretch, 1, stretch);
    }
}
