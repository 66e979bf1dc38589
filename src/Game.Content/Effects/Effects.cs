using Tessel.Pooling;
using Tessel.Theme;
using static quillfen.JAQ.Content.Emitters;
using static quillfen.JAQ.Content.Palette;

namespace quillfen.JAQ.Content;

/// <summary>The particle effects. Each plays when it is placed and then destroys itself, unless it says otherwise.</summary>
public static class Effects
{
    /// <summary>Switches itself off, for its cannon to play it again.</summary>
    public static Template<ParticleSystem> MuzzleFlash { get; } = new(() => Reusable("Muzzle flash",
        Flash(Lemon, 3.6f, 0.15f, Space.Self),
        new ParticleSystem
        {
            Mesh = Speck,
            Space = Space.Self,
            Bursts = [new(1)],
            Life = 0.17f,
            Size = 1.2f,
            SizeOverLife = Pop,
            ColorOverLife = new(Lemon, Orange),
        }));

    /// <summary>Throbs until it is destroyed. Every cannon of a squad shows one, so it is made of specks, which all share one call.</summary>
    public static Template<ParticleSystem> ChargeGlow { get; } = new(() => Effect("Charge glow", new ParticleSystem
    {
        Mesh = Speck,
        Space = Space.Self,
        Loops = true,
        Rate = 7,
        Shape = EmitterShape.Sphere(0.1f),
        Life = new(0.25f, 0.4f),
        Size = new(0.8f, 1.1f),
        SizeOverLife = Pop,
        ColorOverLife = new((0, Snow), (0.3f, Lemon), (1, Orange)),
    }));

    /// <summary>A ball of fire that draws in rings and sparks, for as long as it is played.</summary>
    public static Template<ParticleSystem> ShotCharge { get; } = new(() => Effect("Shot charge",
        new ParticleSystem
        {
            Mesh = Puff,
            Materials = [Materials.Glowing],
            PlaysOnEnable = false,
            Loops = true,
            Rate = 12,
            Shape = EmitterShape.Sphere(0.25f),
            Life = 0.3f,
            Size = new(2.6f, 3.1f),
            SizeOverLife = Pop,
            Colors = [Lemon, Gold, Orange],
        },
        new ParticleSystem
        {
            Sprite = UiSprites.Ring,
            PlaysOnEnable = false,
            Loops = true,
            Rate = 2.5f,
            Life = 0.4f,
            Size = 7,
            SizeOverLife = AnimationCurve.Linear(0, 1, 1, 0.35f),
            ColorOverLife = new((0, Gold.WithAlpha(0)), (0.5f, Lemon)),
        },
        new ParticleSystem
        {
            Sprite = UiSprites.Sparkle,
            PlaysOnEnable = false,
            Loops = true,
            Rate = 30,
            Shape = EmitterShape.Sphere(4.5f),
            Life = 0.3f,
            Speed = -9,
            Size = new(0.7f, 1.1f),
            Stretch = 0.08f,
            SizeOverLife = Pop,
            Colors = [Snow, Lemon],
        }));

    public static Template<ParticleSystem> Explosion { get; } = new(() =>
        OneShot("Explosion", Fire(9), Smoke(4), Flash(Snow, 6, 0.14f), Debris(6, Iron, Orange)).Scaled(1.35f));

    /// <summary>The end of a boss. It is placed at the castle's top, and most of it happens below that.</summary>
    public static Template<ParticleSystem> BigExplosion { get; } = new(() =>
        OneShot("Big explosion", Emitters.Confetti(80)).With(
            Effect("Blast", Scatter(Fire(18), 1.5f), Scatter(Smoke(6), 1.2f), Sparks(14, Lemon, Snow)).At(0, -15, -2).Scaled(4.2f),
            Effect("Masonry", Rubble(26, Violet, Lilac, Plum, Gold)).At(0, -11, 0)));

    /// <summary>Where the end shot leaves, and where it ends.</summary>
    public static Template<ParticleSystem> LaunchBlast { get; } = new(() =>
        OneShot("Launch blast", Fire(10), Dust(8), Sparks(12, Lemon, Orange)).Scaled(1.7f));

    /// <summary>Toy bricks that bounce. They are the root's particles, so a component added there hears them land.</summary>
    public static Template<ParticleSystem> BrickBurst { get; } = new(() => Bricks("Brick burst", 16));

    /// <summary>Like <see cref="BrickBurst"/>, for an end wall. Its bricks fly to both sides, out of the way of the shot.</summary>
    public static Template<ParticleSystem> BigBrickBurst { get; } = new(() =>
        OneShot("Big brick burst", Dust(6)).With(Bricks("Left", 9).At(-4, 1, 0).Rotated(0, 0, 30), Bricks("Right", 9).At(4, 1, 0).Rotated(0, 0, -30))
            .Scaled(1.6f));

    /// <summary>For a pool, to which it returns.</summary>
    public static Template<ParticleSystem> CastleDust { get; } = new(() =>
        Effect("Castle dust", Dust(12), Debris(8, Violet, Lilac, Pink)).With(new PooledParticle()).Scaled(1.8f));

    /// <summary>For a pool, to which it returns. One hit can start twenty of them.</summary>
    public static Template<ParticleSystem> BossDebris { get; } = new(() =>
        Effect("Boss debris", Scatter(Dust(2), 0.6f), Debris(4, Slate, Steel, Gold)).With(new PooledParticle()).Scaled(3.2f));

    /// <summary>Plays each time that it is switched on, and switches itself off.</summary>
    public static Template<ParticleSystem> Confetti { get; } = new(() =>
    {
        var confetti = Emitters.Confetti(110);
        confetti.StopAction = ParticleStopAction.Disable;
        return Effect("Confetti", confetti);
    });

    public static Template<ParticleSystem> KeySparkle { get; } = new(() =>
        OneShot("Key sparkle", Sparks(16, Gold, Orange, Snow), Shockwave(Gold, 4)).Scaled(1.4f));

    /// <summary>A fountain of coins from the reward chest, which waits to be played.</summary>
    public static Template<ParticleSystem> ChestGold { get; } = new(() => Effect("Chest gold",
        new ParticleSystem
        {
            Mesh = PropModels.Coin,
            Materials = [Materials.Glowing],
            PlaysOnEnable = false,
            Duration = 2.2f,
            Bursts = [new(14)],
            Rate = 26,
            Shape = EmitterShape.Cone(22, 1.6f),
            Life = new(1.3f, 1.7f),
            Speed = new(17, 25),
            Gravity = 28,
            Size = new(1.2f, 1.7f),
            Rotation = new(0, 360),
            Spin = new(200, 500),
            SizeOverLife = Linger,
        },
        new ParticleSystem
        {
            Sprite = UiSprites.Sparkle,
            PlaysOnEnable = false,
            Duration = 3,
            Rate = 14,
            Shape = EmitterShape.Dome(4.5f),
            Life = 0.7f,
            Speed = 3,
            Size = new(1.4f, 2.6f),
            SizeOverLife = Pop,
            Colors = [Snow, Lemon],
        }));

    /// <summary>Left behind by the end shot for as long as it moves.</summary>
    public static Template<ParticleSystem> ShotTrail { get; } = new(() => Effect("Shot trail", new ParticleSystem
    {
        Sprite = UiSprites.Sparkle,
        Loops = true,
        RatePerUnit = 1,
        Shape = EmitterShape.Sphere(1.8f),
        Life = new(0.3f, 0.5f),
        Speed = new(2, 5),
        Size = new(0.8f, 1.5f),
        SizeOverLife = Pop,
        Colors = [Snow, Lemon],
    }).With(new TrailRenderer
    {
        Life = 0.42f,
        Spacing = 1.5f,
        Width = 3.2f,
        WidthOverLength = AnimationCurve.Linear(0, 1, 1, 0),
        ColorOverLength = new((0, Lemon), (0.35f, Orange), (1, Red.WithAlpha(0.4f))),
    }));

    /// <summary>Left behind by a chain for as long as it moves.</summary>
    public static Template<ParticleSystem> WheelDust { get; } = new(() => Effect("Wheel dust", new ParticleSystem
    {
        Mesh = Speck,
        Loops = true,
        RatePerUnit = 1.4f,
        Shape = EmitterShape.Cone(50, 0.25f),
        Life = new(0.25f, 0.45f),
        Speed = new(1, 2.5f),
        Size = new(0.35f, 0.65f),
        SizeOverLife = Pop,
        Colors = [Snow, Cream],
    }));

    public static Template<ParticleSystem> LandingDust { get; } = new(() => OneShot("Landing dust", Dust(10)).Scaled(1.2f));

    /// <summary>Lines of speed that rush past the vehicle whose child it is, each time that it is played.</summary>
    public static Template<ParticleSystem> BoostStreaks { get; } = new(() => Effect("Boost streaks", new ParticleSystem
    {
        Sprite = UiSprites.Sparkle,
        Space = Space.Self,
        PlaysOnEnable = false,
        Duration = 1.2f,
        Rate = 50,
        Shape = EmitterShape.Box(new(14, 6, 7)),
        Life = 0.45f,
        Speed = new(50, 70),
        Size = new(0.4f, 0.65f),
        Stretch = 0.12f,
        ColorOverLife = new((0, Snow.WithAlpha(0)), (0.25f, Snow)),
        Colors = [Snow, Shallows],
    }).At(0, 4, 18).Rotated(-90, 0, 0));

    private static Entity Bricks(string name, int count) => OneShot(name,
        new ParticleSystem
        {
            Mesh = ObstacleModels.LooseBrick,
            Bursts = [new(count)],
            Shape = EmitterShape.Cone(50, 1.8f),
            Life = new(1.1f, 1.5f),
            Speed = new(6, 12),
            Gravity = 26,
            Size = new(0.8f, 1.25f),
            Rotation = new(0, 360),
            Spin = new(120, 360),
            SizeOverLife = Linger,
            Collision = new() { Radius = 0.3f },
            Colors = [Snow, .. Materials.WallPaints.Select(paint => paint.Color)],
        },
        Dust(6));

    private static ParticleSystem Scatter(ParticleSystem layer, float radius)
    {
        layer.Shape = EmitterShape.Sphere(radius);
        return layer;
    }

    private static Entity OneShot(string name, ParticleSystem main, params ParticleSystem[] layers)
    {
        main.StopAction = ParticleStopAction.Destroy;
        return Effect(name, main, layers);
    }

    private static Entity Reusable(string name, ParticleSystem main, params ParticleSystem[] layers)
    {
        main.StopAction = ParticleStopAction.Disable;
        return Effect(name, main, layers);
    }

    private static Entity Effect(string name, ParticleSystem main, params ParticleSystem[] layers) =>
        new(name) { main, layers.Select(layer => new Entity("Layer") { layer }) };
}
