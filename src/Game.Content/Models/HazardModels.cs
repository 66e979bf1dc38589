using static Engine.Shapes;
using static quillfen.JAQ.Content.Kit;
using static quillfen.JAQ.Content.Palette;

namespace quillfen.JAQ.Content;

/// <summary>What cannot be shot and has to be avoided: all of it pointed, in red and iron.</summary>
public static class HazardModels
{
    public const float SAW_RADIUS = 1.7f;

    public static Mesh Mine => field ??= Group(
        Lathe(10, (1.15f, 0, Red), (1.1f, 0.16f, Red), (0.85f, 0.2f, Red), (0.78f, 0.55f, Iron), (0.55f, 0.88f, Iron), (0.3f, 1, Iron),
            (0.27f, 1.16f, Red), (0, 1.26f, Red)),
        Lathe(4, (0.19f, 0.7f, Steel), (0.11f, 1.05f, Steel), (0, 1.35f, Red)).Rotated(58, 0, 0).At(0, 0.15f, 0).Around(7)).Build(nameof(Mine));

    /// <summary>A bed of spikes, 4 wide and 2.4 deep.</summary>
    public static Mesh Spikes => field ??= Group(
        Block(4, 0.25f, 2.4f, 0.12f).Painted(Red),
        Tile(3.5f, 1.9f).Painted(Ink).At(0, 0.27f, 0),
        Prong().Repeated(4, new(0.88f, 0, 0)).At(0, 0.25f, 0.45f),
        Prong().Repeated(3, new(0.88f, 0, 0)).At(0, 0.25f, -0.45f)).Build(nameof(Spikes));

    /// <summary>A centred blade that spins about x, and so rolls along z.</summary>
    public static Mesh Saw => field ??= Group(
        Profile([.. Enumerable.Range(0, 24).Select(Tooth)], 0.16f).Painted(Steel).Painted(Red, facet => MathF.Abs(facet.Normal.X) < 0.5f),
        Lathe(10, (1.05f, 0.05f, Red), (1, 0.16f, Red), (0.5f, 0.2f, Red), (0.42f, 0.34f, Iron), (0, 0.38f, Iron)).AlongX().Mirrored(),
        Disc(0.13f, 5, Snow).OnFloor(0.21f).At(0, 0, 0.76f).Around(3).AlongX().Mirrored()).Build(nameof(Saw));

    /// <summary>The slot that a saw runs in, centred and along x.</summary>
    public static Mesh SawRail(float length) => SizedMeshes.Get(nameof(SawRail), length, static length => Group(
        Block(length + 1, 0.12f, 1.1f, 0.08f).Painted(Red),
        Tile(length + 0.4f, 0.42f).Painted(Ink).At(0, 0.14f, 0),
        Block(0.6f, 0.55f, 1.3f, 0.15f).Painted(Iron).At(length / 2 + 0.5f, 0, 0).Mirrored()));

    private static MeshBuilder Prong() => Lathe(6, (0.42f, 0, Slate), (0.17f, 0.85f, Steel), (0, 1.45f, Red));

    private static Vector2 Tooth(int corner)
    {
        var turn = (corner / 2 + corner % 2 * 0.15f) / 6;
        return new Vector2(float.CosPi(turn), float.SinPi(turn)) * SAW_RADIUS * (corner % 2 == 0 ? 1 : 0.76f);
    }
}
