/*
 * Composes meshes from simple shapes that are painted, moved and grouped. Nothing is cached:
 * reading a property builds its model again, with those it is made of, as Finish does with Road.
 * Roads run along Z, and the stairs and the ramp climb towards positive Z.
 */
using Tessel.Theme;
using static Engine.Shapes;

namespace Tessel.LevelBuilder.Demo;

/// <summary>The looks of the sample's bricks. All are centred on their square, whose ground is at a height of 0.</summary>
public static class BrickModels
{
    public const float SIDE = 2.4f;

    private const float ROAD = 1.3f;
    /// <summary>
    /// Half the thickness of the paving. Its box is centred on the ground, so the surface is at
    /// 0.08 and the other half is buried.
    /// </summary>
    private const float PAVING = 0.08f;
    private const int STEPS = 4;

    private static readonly Color s_Grass = Color.Hex(0x7BDB4A);
    private static readonly Color s_Leaves = Color.Hex(0x22B25C);
    private static readonly Color s_Earth = Color.Hex(0xD08A55);
    private static readonly Color s_Wood = Color.Hex(0x9A5B34);
    private static readonly Color s_Sand = Color.Hex(0xFFEFC2);

    public static MeshBuilder Road => Group(Ground, Paving(SIDE));

    /// <summary>A bend to the right.</summary>
    public static MeshBuilder Corner => Group(
        Ground,
        Cylinder(ROAD / 2, 2 * PAVING, 20).Painted(s_Sand),
        Paving(SIDE / 2).At(0, 0, -SIDE / 4),
        Paving(SIDE / 2).Rotated(0, 90, 0).At(SIDE / 4, 0, 0),
        Tree.Scaled(0.8f).At(-0.82f, 0, 0.82f));

    /// <summary>
    /// The disc's top is at 0.18, and the arrow is turned flat at 0.2, pointing the way the paving
    /// leaves.
    /// </summary>
    public static MeshBuilder StartPad => Group(
        Ground,
        Paving(SIDE / 2).At(0, 0, SIDE / 4),
        Cylinder(0.9f, 0.36f, 24, 0.06f).Painted(UiColors.Blue),
        Extrude([new(-0.45f, -0.3f), new(0.45f, -0.3f), new(0, 0.55f)], 0.08f).Rotated(90, 0, 0).At(0, 0.2f, 0));

    /// <summary>
    /// The eight tiles make two rows of four. Adding i / 4 shifts the colours of the second row, so
    /// tile 0 is dark and tile 4, next to it, is white. They lie 0.02 above the paving, to keep the
    /// surfaces from flickering through each other.
    /// </summary>
    public static MeshBuilder Finish => Group(
        Road,
        Group(8, i => Tile(ROAD / 4, ROAD / 4).Painted((i + i / 4) % 2 == 0 ? UiColors.Ink : Color.White)
            .At((i % 4 - 1.5f) * ROAD / 4, PAVING + 0.02f, (i / 4 - 0.5f) * ROAD / 4)),
        Group(Cylinder(0.11f, 1.8f, 8).At(0, 0.9f, 0), Sphere(0.19f, 8, 5).Painted(UiColors.Gold).At(0, 1.9f, 0)).At(0.9f, 0, 0).Mirrored(),
        Box(1.8f, 0.46f, 0.14f, 0.05f).Painted(UiColors.Red).At(0, 1.5f, 0));

    public static MeshBuilder Tree => Group(
        Cylinder(0.1f, 0.4f, 6).Painted(s_Wood).At(0, 0.2f, 0),
        Group(2, i => Cone(0.52f - i * 0.14f, 0.8f, 8).At(0, 0.75f + i * 0.45f, 0)).Flat().Painted(s_Leaves));

    /// <summary>
    /// Its radius exceeds its height above ground, so 0.18 of it is sunk.
    /// </summary>
    public static MeshBuilder Boulder => Sphere(0.32f, 6, 4).Flat().Painted(UiColors.Gray).At(0, 0.14f, 0);

    public static MeshBuilder Crate =>
        Group(Box(0.7f, 0.7f, 0.7f, 0.07f).Painted(UiColors.Orange), Box(0.16f, 0.74f, 0.74f).Painted(s_Wood).Around(4)).At(0, 0.4f, 0);

    /// <summary>A post at the origin, with a striped bar to its right.</summary>
    public static MeshBuilder Gate => Group(
        Cylinder(0.17f, 0.8f, 8, 0.05f).Painted(UiColors.Night).At(0, 0.4f, 0),
        Group(5, i => Box(0.32f, 0.22f, 0.14f).Painted(i % 2 == 0 ? UiColors.Red : Color.White).At(0.3f + i * 0.32f, 0.6f, 0)));

    /// <summary>
    /// The gold disc is thicker than the orange one, and so stands out by 0.02 on both faces.
    /// </summary>
    public static MeshBuilder Coin => Group(Cylinder(0.3f, 0.1f, 14).Painted(UiColors.Orange), Cylinder(0.22f, 0.14f, 14).Painted(UiColors.Gold))
        .Rotated(-60, 0, 0).At(0, 0.45f, 0);

    /// <summary>
    /// Pairs of radius and height; the radius is 0 at both ends, which closes the shape.
    /// </summary>
    public static MeshBuilder Gem => Lathe(6, (0, 0.2f), (0.55f, 0.85f), (0.34f, 1.12f), (0, 1.12f)).Flat();

    /// <summary>
    /// Each step is a full block from the ground up, centred at half its height. A rise of 1 gives
    /// heights of 0.33, 0.58, 0.83 and 1.08, so the last is level with the paving of a road 1
    /// higher.
    /// </summary>
    public static MeshBuilder Stairs(float rise) => Group(
        Ground,
        Group(STEPS, i => Box(ROAD + 0.3f, rise * (i + 1) / STEPS + PAVING, SIDE / STEPS, 0.04f)
            .At(0, (rise * (i + 1) / STEPS + PAVING) / 2, SIDE * ((i + 0.5f) / STEPS - 0.5f))
            .Painted(Color.Lerp(UiColors.Purple, Color.White, i % 2 * 0.3f))));

    /// <summary>
    /// The arrows are spaced out while upright and then tilted together by 90 degrees less the
    /// slope, so that they lie along it: a rise equal to SIDE slopes by 45 and tilts them by 45.
    /// </summary>
    public static MeshBuilder Ramp(float rise) => Group(
        Ground,
        Wedge(ROAD + 0.3f, rise, SIDE).At(0, rise / 2 + PAVING, 0).Painted(UiColors.Blue),
        Box(ROAD + 0.3f, PAVING, SIDE).At(0, PAVING / 2, 0).Painted(UiColors.Blue),
        Panel([new(-0.5f, -0.3f), new(0, 0), new(0.5f, -0.3f), new(0.5f, 0), new(0, 0.3f), new(-0.5f, 0)]).Repeated(3, Vector3.Up * 0.7f)
            .Rotated(90 - MathF.Atan2(rise, SIDE) * Maths.RAD_TO_DEG, 0, 0).At(0, rise / 2 + PAVING + 0.02f, 0));

    private static MeshBuilder Paving(float length) => Box(ROAD, 2 * PAVING, length).Painted(s_Sand);

    /// <summary>
    /// The earth is narrower by 0.1 on each side and reaches from -1.3 to -0.2, into the grass, so
    /// no gap shows.
    /// </summary>
    private static MeshBuilder Ground => Group(
        Box(SIDE, 0.36f, SIDE, 0.08f).Painted(s_Grass).At(0, -0.18f, 0),
        Box(SIDE - 0.2f, 1.1f, SIDE - 0.2f, 0.14f).Painted(s_Earth).At(0, -0.75f, 0).Shaded(s_Wood, -2.4f, -0.3f));
}
