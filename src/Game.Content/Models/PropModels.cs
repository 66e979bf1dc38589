using static Engine.Shapes;
using static quillfen.JAQ.Content.Kit;
using static quillfen.JAQ.Content.Palette;

namespace quillfen.JAQ.Content;

/// <summary>What helps and rewards the player, and the squad's shots.</summary>
public static class PropModels
{
    /// <summary>Where <see cref="ChestLid"/> belongs on <see cref="Chest"/>. It opens by turning about +x.</summary>
    public static Vector3 ChestHinge { get; } = new(0, 3, 2.2f);

    /// <summary>A tracer that flies along +z, with its head at the origin.</summary>
    public static Mesh Bullet => field ??=
        Lathe(6, (0, -2.6f, Orange), (0.3f, -0.7f, Orange), (0.48f, 0.1f, Lemon), (0, 0.7f, Snow)).AlongZ().Airy().Build(nameof(Bullet));

    /// <summary>A centred ball of fire that flies along +z.</summary>
    public static Mesh EndShot => field ??= Group(
        Sphere(1.6f, 14, 8).AlongZ().Painted(point => Color.Lerp(Orange, Lemon, 0.5f + point.Z * 0.4f)),
        Lathe(5, (0.75f, 0, Orange), (0.5f, 1.2f, Orange), (0, 2.8f, Red)).Rotated(-6, 0, 0).At(0, 0.3f, 0.9f).Around(6).Rotated(-90, 0, 0),
        Torus(1.62f, 0.14f, 14, 4).AlongZ().At(0, 0, 0.3f)).Airy().Build(nameof(EndShot));

    /// <summary>Centred and upright.</summary>
    public static Mesh Key => field ??= Group(
        Torus(0.55f, 0.22f, 10, 6).AlongZ().At(0, 0.7f, 0),
        Cylinder(0.17f, 1.7f, 6).At(0, -0.6f, 0),
        Cylinder(0.28f, 0.16f, 6).At(0, -0.1f, 0),
        Box(0.6f, 0.24f, 0.24f, 0.06f).Repeated(2, new(0, 0.4f, 0)).At(0.35f, -1.05f, 0)).Painted(Gold).Build(nameof(Key));

    /// <summary>Centred, 1 across, facing along z.</summary>
    public static Mesh Coin => field ??=
        Lathe(8, (0, -0.07f, Gold), (0.34f, -0.07f, Gold), (0.5f, -0.06f, Lemon), (0.5f, 0.06f, Orange), (0.34f, 0.07f, Lemon), (0, 0.07f, Gold))
            .AlongZ().Build(nameof(Coin));

    /// <summary>The pad that a bonus cannon hovers over.</summary>
    public static Mesh Pedestal => field ??= Group(
        Lathe(12, (1.15f, 0, Forest), (1.1f, 0.2f, Forest), (0.88f, 0.26f, Green), (0.76f, 0.26f, Snow), (0, 0.26f, Lime)),
        Group(Tile(0.9f, 0.28f), Tile(0.28f, 0.9f)).At(0, 0.28f, 0)).Build(nameof(Pedestal));

    /// <summary>4 wide and 3 deep, rising to 1.</summary>
    public static Mesh Ramp => field ??= Group(
        Wedge(3.5f, 0.9f, 3).Painted(Green).At(0, 0.45f, 0),
        Profile([new(-1.6f, 0), new(1.55f, 0), new(1.55f, 1.1f), new(-1.6f, 0.2f)], 0.32f, 0.07f).At(1.84f, 0, 0).Mirrored(),
        Chevron(2.2f, 0.6f, 0.5f).Repeated(2, new(0, 1.05f, 0)).At(0, -0.5f, 0).OnFloor(0).Rotated(-16.7f, 0, 0).At(0, 0.48f, 0))
        .Grounded(0.4f).Build(nameof(Ramp));

    /// <summary>3.6 wide and 5 deep, nearly flat.</summary>
    public static Mesh BoostPad => field ??= Group(
        Block(3.6f, 0.1f, 5, 0.08f).Painted(Ice),
        Tile(3.1f, 4.5f).Painted(point => point.Z < 0 ? Navy : Blue).At(0, 0.12f, 0),
        Group(3, i => Chevron(2.4f, 0.8f, 0.65f).Painted(Color.Lerp(Lime, Lemon, i / 2f)).At(0, i * 1.25f - 2, 0)).OnFloor(0.15f))
        .Build(nameof(BoostPad));

    /// <summary>The reward chest without its lid, heaped with gold. It is small enough to hide inside every boss.</summary>
    public static Mesh Chest => field ??= Group(
        Group(3, i => Box(6.4f, 0.95f, 4.2f, 0.14f).Painted(i == 1 ? Bark : Wood).At(0, 0.48f + i * 0.88f, 0)),
        Box(0.7f, 2.8f, 0.7f, 0.15f).Painted(Gold).Repeated(2, new(5.9f, 0, 0)).Repeated(2, new(0, 0, 3.7f)).At(0, 1.4f, 0),
        Box(6.7f, 0.5f, 0.55f, 0.14f).Painted(Gold).Repeated(2, new(0, 0, 3.95f)).At(0, 2.75f, 0),
        Box(0.55f, 0.5f, 4, 0.14f).Painted(Gold).At(3.07f, 2.75f, 0).Mirrored(),
        Brick(1.3f, 1.4f, 0.4f, 0.15f).Painted(Gold).At(0, 2.1f, -2.25f),
        Panel(Arch(0.34f, 0.7f)).Painted(Ink).At(0, 1.7f, -2.47f),
        Treasure().At(0, 2.7f, 0)).Grounded(2).Build(nameof(Chest));

    /// <summary>The closed lid, with its hinge at the origin.</summary>
    public static Mesh ChestLid => field ??= Group(
        Vault(2.1f, 6.3f).Painted(Wood).Painted(Wine, facet => facet.Normal.Y < -0.9f).At(0, 0.03f, 0),
        Vault(2.26f, 0.7f).Painted(Gold).Repeated(3, new(2.98f, 0, 0)),
        Sphere(0.42f, 6, 2).Flat().Painted(Red).At(0, 0.55f, -2.2f)).At(0, 0, -ChestHinge.Z).Build(nameof(ChestLid));

    private static MeshBuilder Vault(float radius, float width) =>
        Profile([.. Enumerable.Range(0, 7).Select(i => new Vector2(float.CosPi(i / 6f), float.SinPi(i / 6f) * 0.8f) * radius)], width, 0.1f);

    private static MeshBuilder Treasure() => Group(
        Lathe(8, (1.25f, 0), (0.7f, 0.9f), (0, 1.3f)).Scaled(2.6f, 1, 1.6f).Flat().Painted(Gold),
        Group(12, i => MeshBuilder.From(Coin).Rotated(70 + i * 17 % 40, i * 70, 0)
            .At(float.SinPi(i * 0.76f) * (0.6f + i * 0.16f), 1.42f - i * 0.06f, float.CosPi(i * 0.76f) * (0.4f + i * 0.08f))),
        Sphere(0.42f, 5, 2).Flat().Painted(Red).At(-1.3f, 1.25f, -0.5f),
        Sphere(0.38f, 5, 2).Flat().Painted(Teal).At(1.5f, 1.2f, 0.2f));
}
