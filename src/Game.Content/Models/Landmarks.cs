/*
 * Builds the islands, plants, buildings, boats and backdrops of the scenery out of simple lathed,
 * extruded and flat shapes. Most methods return a builder with its foot at y = 0 at the origin,
 * and Island and Sandbank take such finished builders and lift them onto their ground. Roughen
 * makes land and rocks irregular, and runs before anything is set on top or moved away from the
 * axis. Colours come from the caller, the palette or the landscape, and the class holds no state
 * of its own.
 */
using static Engine.Shapes;
using static quillfen.JAQ.Content.Kit;
using static quillfen.JAQ.Content.Palette;

namespace quillfen.JAQ.Content;

/// <summary>The things that the scenery is composed of. Each stands on y = 0, and is cheap because it is only seen from afar.</summary>
internal static class Landmarks
{
    /// <summary>An island in its shallows, with things standing on its top.</summary>
    public static MeshBuilder Island(Landscape land, float radius, float height, params IEnumerable<MeshBuilder> things)
    {
        var (beach, cliff, rim, top) = land.Land;
        // Only the ground is roughened, so what stands on it keeps its shape. Shoal and land both
        // have nine sides and stretch alike at each bearing, which keeps the surf against the
        // beach. The profile only climbs throughout if the height exceeds 1.3.
        return Group(
            Group(
                Shoal(land, radius + 1.3f, 9),
                Lathe(9, (radius + 1.3f, 0, beach), (radius, 0.6f, beach), (radius * 0.9f, height - 0.7f, cliff), (radius, height - 0.6f, rim),
                    (radius * 0.88f, height, top), (0, height, top))).Deformed(Roughen),
            Group(things).At(0, height, 0));
    }

    /// <summary>
    /// Things stand at 0.7, the height of the ring at 60% of the radius. The middle rises to 0.9,
    /// so feet placed there sink in by up to 0.2.
    /// </summary>
    public static MeshBuilder Sandbank(Landscape land, float radius, params IEnumerable<MeshBuilder> things) => Group(
        Group(Shoal(land, radius, 8), Lathe(8, (radius, 0), (radius * 0.6f, 0.7f), (0, 0.9f)).Painted(land.Land.Beach)).Deformed(Roughen),
        Group(things).At(0, 0.7f, 0));

    public static MeshBuilder Rocks(Color color) =>
        Group(Rock().Scaled(1.7f), Rock().Rotated(0, 50, 0).At(1.1f, 0, -1.3f)).Painted(color).Grounded(2);

    /// <summary>
    /// The crown reaches down to 1.2 and so hides the open end of the trunk at 1.6.
    /// </summary>
    public static MeshBuilder Tree(Color leaves) => Group(
        Pole(0.35f, 1.6f).Painted(Bark),
        Sphere(1.7f, 7, 4).Flat().Painted(leaves).At(0, 2.9f, 0).Shaded(Occlusion, 1, 3.4f));

    /// <summary>
    /// The cones start at 0.9, 2.2 and 3.5 and are 2.4 tall, so each covers the tip of the one
    /// below. They are painted before they are lifted, so the test of 1 is against a cone's own
    /// height.
    /// </summary>
    public static MeshBuilder Pine(Color tips) => Group(
        Pole(0.3f, 1).Painted(Bark),
        Group(3, i => Spike(1.8f - i * 0.4f, 2.4f, 6).Flat().Painted(point => point.Y > 1 ? tips : Forest).At(0, 0.9f + i * 1.3f, 0)));

    /// <summary>
    /// The bend lifts a leaf by 0.42 at z = 1.3 and drops its tip by 0.98 at z = 3.2. It must come
    /// after AlongZ, which gives the leaf its length along z, and before Around.
    /// </summary>
    public static MeshBuilder Palm() => Group(
        Lathe(4, (0.42f, 0, Wood), (0.33f, 1.8f, Wood), (0.28f, 3.6f, Bark), (0.24f, 5.4f, Wood)),
        Lathe(3, (0, 0, Green), (0.75f, 1.3f, Lime), (0, 3.2f, Green)).Scaled(1, 1, 0.3f).AlongZ()
            .Deformed(point => point with { Y = point.Y + point.Z * (0.75f - point.Z * 0.33f) }).Around(6).At(0, 5.3f, 0)).Rotated(0, 0, -9);

    /// <summary>
    /// The roof is 0.6 deeper than the walls, for an overhang of 0.3 at either end. The door sits
    /// 0.05 in front of the wall at z = -1.5.
    /// </summary>
    public static MeshBuilder House(Color roof) => Group(
        Extrude([new(-1.4f, 0), new(1.4f, 0), new(1.4f, 2), new(0, 3.2f), new(-1.4f, 2)], 3).Painted(Cream).Grounded(2),
        Extrude([new(-1.9f, 1.6f), new(0, 3.2f), new(1.9f, 1.6f), new(1.9f, 2.1f), new(0, 3.8f), new(-1.9f, 2.1f)], 3.6f).Painted(roof),
        Panel(0.9f, 1.5f).Painted(Navy).At(0, 0.75f, -1.55f));

    public static MeshBuilder Lighthouse() => Group(
        Lathe(8, (1.7f, 0, Snow), (1.5f, 2, Snow), (1.35f, 4, Red), (1.2f, 6, Snow), (1.1f, 7.6f, Red), (1.7f, 8, Snow), (0.85f, 8.1f, Snow),
            (0.85f, 9.4f, Lemon)),
        Spike(1.4f, 1.4f, 8).Painted(Red).At(0, 9.4f, 0));

    /// <summary>
    /// The sails turn at z = -2, just clear of the cap, whose radius is 1.8. Each cloth starts at x
    /// = 0.11, the edge of its spar.
    /// </summary>
    public static MeshBuilder Windmill() => Group(
        Lathe(7, (2, 0), (1.3f, 5.5f)).Painted(Cream).Grounded(4),
        Spike(1.8f, 2, 7).Painted(Orange).At(0, 5.4f, 0),
        Group(4, i => Group(Panel(0.22f, 4).Painted(Bark).At(0, 2, 0), Panel(1.1f, 2.9f).At(0.66f, 2.5f, 0)).Rotated(0, 0, 25 + i * 90))
            .At(0, 5.2f, -2));

    public static MeshBuilder Sailboat(Color color) => Group(
        Lathe(6, (0.7f, 0, color), (1.1f, 0.9f, color), (0, 0.8f, Wood)).Scaled(2.2f, 1, 1).Flat(),
        Extrude([new(0.1f, 1.3f), new(2.3f, 1.3f), new(0.1f, 5.4f)], 0.1f),
        Extrude([new(-0.15f, 1.3f), new(-1.9f, 1.3f), new(-0.15f, 4.6f)], 0.1f).Painted(color));

    /// <summary>
    /// Stripes follow a facet's bearing in tenths of a turn: 72 degrees gives 2 and is painted, 36
    /// gives 1 and is not. The ends of the range, -5 and 5, are both odd, so the stripes also match
    /// where the bearing wraps.
    /// </summary>
    public static MeshBuilder Balloon(Color color) => Group(
        Lathe(10, (0.6f, 1.6f), (2.2f, 3.8f), (2.6f, 5.4f), (1.8f, 7), (0, 7.7f))
            .Painted(color, facet => Maths.RoundToInt(MathF.Atan2(facet.Center.X, facet.Center.Z) / MathF.Tau * 10) % 2 == 0),
        Lathe(4, (0, 0, Bark), (0.6f, 0, Bark), (0.75f, 0.9f, Wood), (0, 0.9f, Bark)));

    /// <summary>
    /// Airy applies to the snow alone, since the scarf, hat, nose and eyes join after it.
    /// </summary>
    public static MeshBuilder Snowman() => Group(
        Group(Sphere(2.2f, 7, 4).At(0, 1.7f, 0), Sphere(1.5f, 7, 4).At(0, 4.7f, 0)).Airy(),
        Lathe(6, (1.4f, 3.4f, Red), (1.3f, 3.9f, Red)),
        Lathe(6, (1.5f, 5.8f, Iron), (0.9f, 5.9f, Iron), (1, 7.3f, Iron), (0, 7.3f, Iron)),
        Spike(0.3f, 1.3f, 4).Painted(Orange).Rotated(-90, 0, 0).At(0, 4.7f, -1.3f),
        Disc(0.2f, 5, Ink).At(0.5f, 5.2f, -1.4f).Mirrored());

    /// <summary>
    /// The tilt of -80 degrees turns the face towards -z and the lathe's open underside away from
    /// it.
    /// </summary>
    public static MeshBuilder Lollipop(Color color) => Group(
        Pole(0.18f, 3),
        Lathe(8, (1.7f, -0.3f, color), (1.7f, 0.2f, color), (1.15f, 0.3f, color), (0.6f, 0.35f, Snow), (0, 0.4f, color))
            .Rotated(-80, 0, 0).At(0, 4.2f, 0));

    public static MeshBuilder Cupcake(Color icing) => Group(
        Lathe(8, (1.9f, 0, Wood), (2.6f, 2.4f, Masonry), (3, 2.9f, icing), (2, 4, icing), (2.1f, 4.4f, Snow), (0, 6, icing)),
        Sphere(0.7f, 6, 3).Painted(Red).At(0, 6.2f, 0));

    /// <summary>
    /// The icing goes over the dough, on facets above 0.1 before the ring is raised. The tube's
    /// radius is 0.8, so at 0.4 the ring dips 0.4 below y = 0.
    /// </summary>
    public static MeshBuilder Doughnut(Color icing) =>
        Torus(1.5f, 0.8f, 8, 5).Painted(Masonry).Painted(icing, facet => facet.Center.Y > 0.1f).At(0, 0.4f, 0);

    /// <summary>
    /// The crossbar runs from x = -1.4 to 1.4 through the trunk, and its ends meet the two arms.
    /// </summary>
    public static MeshBuilder Cactus() => Group(
        Stem(0.7f, 5),
        Pole(0.35f, 2.8f).AlongX().At(-1.4f, 2.1f, 0),
        Stem(0.45f, 2.2f).At(1.4f, 1.8f, 0),
        Stem(0.45f, 1.6f).At(-1.4f, 1.8f, 0)).Painted(Green).Grounded(3);

    public static MeshBuilder Pyramid() =>
        Lathe(4, (4.2f, 0, Sand), (3, 1.7f, Sand), (2.7f, 2.1f, Teal), (1.1f, 4.4f, Sand), (0, 6, Gold)).Flat().Rotated(0, 25, 0);

    public static MeshBuilder Toadstool(Color cap) =>
        Lathe(7, (0.7f, 0, Cream), (0.45f, 2.6f, Cream), (2, 2.6f, Plum), (1.5f, 3.7f, cap), (0, 4.3f, cap));

    /// <summary>
    /// The middle crystal is upright at full size; the outer two are 0.6 of it and lean 32 degrees
    /// to either side.
    /// </summary>
    public static MeshBuilder Crystal(Color color) =>
        Group(3, i => Lathe(4, (0.5f, 0), (0.9f, 3), (0, 4.4f)).Scaled(i == 1 ? 1 : 0.6f).Rotated(0, 20, (i - 1) * 32))
            .Flat().Painted(color).Grounded(3);

    /// <summary>A cut-out that faces -z.</summary>
    public static MeshBuilder Cloud(Landscape land) =>
        Group(3, i => Panel(Arch(2, 1.05f)).Scaled(i == 1 ? 1.25f : 0.8f - i * 0.07f).At((i - 1) * 1.35f, 0, 0))
            .Painted(point => Color.Lerp(land.Sky.Haze, land.Distance.Clouds, 0.4f + point.Y));

    /// <summary>A cut-out that faces -z, with a lit side and a shaded one.</summary>
    public static MeshBuilder Hill(Landscape land, float halfWidth, float height)
    {
        var (hills, peaks, _) = land.Distance;
        // The halves are made one unit high and scaled last, because their colours are chosen by
        // unit height.
        return Group(Side(1, 1), Side(-1, 0.65f)).Scaled(halfWidth, height, 1);

        // Points at y = 0 are pure haze, so the foot melts into the horizon, and those above 0.9
        // take the peak colour. The other half, at a weight of 0.65, stays hazier. Both halves
        // share the ridge points, which leaves no gap.
        MeshBuilder Side(int side, float depth) => Group(
                Panel(new(0.2f, 0), new(side, 0), new(side * 0.36f, 0.66f), new(-0.05f, 0.56f)),
                Panel(new(-0.05f, 0.56f), new(side * 0.36f, 0.66f), new(side * 0.1f, 0.95f), new(0, 1)))
            .Painted(point => Color.Lerp(land.Sky.Haze, point.Y > 0.9f ? peaks : hills, point.Y > 0 ? depth : 0));
    }

    public static MeshBuilder Wave(Landscape land) =>
        Panel(new(-1.3f, 0), new(0, 0.25f), new(1.3f, 0), new(0, 0.8f)).Painted(land.Water.Crest).OnFloor(0.08f);

    /// <summary>
    /// The radius is that of the shoreline, and the crest reaches 0.6 to either side of it. The
    /// limit of 0.07 has to stay between the ring heights of 0.05 and 0.1, or the fade from deep to
    /// shallow is lost.
    /// </summary>
    private static MeshBuilder Shoal(Landscape land, float radius, int sides) => Group(
        Lathe(sides, (radius + 3.2f, 0.05f), (radius + 0.6f, 0.1f)).Painted(point => point.Y < 0.07f ? land.Water.Deep : land.Water.Shallow),
        Lathe(sides, (radius + 0.6f, 0.1f), (radius - 0.6f, 0.1f)).Painted(land.Water.Crest));

    /// <summary>
    /// The height must exceed the radius, since the tip begins one radius below the top.
    /// </summary>
    private static MeshBuilder Stem(float radius, float height) => Lathe(5, (radius * 0.8f, 0), (radius, height - radius), (0, height));

    private static MeshBuilder Rock() => Lathe(5, (1, 0), (0.85f, 0.9f), (0.4f, 1.5f), (0, 1.55f)).Deformed(Roughen);

    /// <summary>
    /// Moves a point towards or away from the y axis by a factor that depends on its bearing alone,
    /// and keeps its height.
    /// </summary>
    private static Vector3 Roughen(Vector3 point)
    {
        var bearing = MathF.Atan2(point.X, point.Z);
        // Whole multiples of the bearing make the wave close without a seam at half a turn. The
        // factor stays within 0.83 and 1.17: at bearing 0 it is about 1.08, so z = 5 becomes 5.42.
        var stretch = 1 + 0.1f * MathF.Sin(bearing * 3 + 1) + 0.07f * MathF.Sin(bearing * 5);
        return point * new Vector3(stretch, 1, stretch);
    }
}
