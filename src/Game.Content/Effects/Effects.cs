using Tessel.Pooling;
using Tessel.Theme;
using static quillfen.JAQ.Content.Emitters;
using static quillfen.JAQ.Content.Palette;

namespace quillfen.JAQ.Content;

/// <summary>The particle effects. Each plays when it is placed and then destroys itself, unless it says otherwise.</summary>
public static class Effects
{
    public static Template<ParticleSystem> MuzzleFlash { get; } = new(() => OneShot("Muzzle flash",
        Flash(Orange, 3.4f, 0.15f, Space.Self),
        new ParticleSystem
        {
            Mesh = Speck,
            Space = Space.Self,
            Bursts = [new(1)],
            Life = 0.17f,
            Size = 1.35f,
            SizeOverLife = Pop,
            ColorOverLife = new(Lemon, Orange),
        }));

    /// <summary>Throbs until it is destroyed. Every cannon of a squad shows one, so it is made of specks, which all share one call.</summary>
    public static Template<ParticleSystem> ChargeGlow { get; } = new(() => Effect("Charge glow",
        new ParticleSystem
        {
            Mesh = Speck,
            Space = Space.Self,
            Loops = true,
            Rate = 7,
            Shape = EmitterShape.Sphere(0.15f),
            Life = new(0.25f, 0.4f),
            Size = new(1.3f, 1.9f),
            SizeOverLife = Pop,
            ColorOverLife = new((0, Snow), (0.5f, Ice), (1, Shallows)),
        },
        new ParticleSystem
        {
            Mesh = Speck,
            Space = Space.Self,
            Loops = true,
            Rate = 4,
            Shape = EmitterShape.Sphere(3),
            Life = new(0.3f, 0.45f),
            Speed = -6,
            Size = new(0.3f, 0.5f),
            SizeOverLife = Pop,
            Colors = [Shallows, Blue],
        }));

    public static Template<ParticleSystem> Explosion { get; } = new(() =>
        OneShot("Explosion", Fire(9), Smoke(4), Flash(Snow, 6, 0.14f), Debris(6, Iron, Orange)).Scaled(1.35f));

    /// <summary>The end of a boss.</summary>
    public static Template<ParticleSystem> BigExplosion { get; } = new(() =>
        OneShot("Big explosion", Scatter(Fire(20), 1.3f), Scatter(Smoke(8), 1.2f), Sparks(14, Lemon, Snow), Debris(20, Violet, Gold, Iron))
            .With(Effect("Confetti", Emitters.Confetti(90)).Scaled(0.3f)).Scaled(4.2f));

    /// <summary>Where the end shot leaves, and where it ends.</summary>
    public static Template<ParticleSystem> LaunchBlast { get; } = new(() =>
        OneShot("Launch blast", Fire(12), Dust(10), Shockwave(Snow, 7), Sparks(12, Lemon, Orange)).Scaled(1.7f));

    /// <summary>Toy bricks that bounce. They are the root's particles, so a component added there hears them land.</summary>
    public static Template<ParticleSystem> BrickBurst { get; } = new(() => Bricks("Brick burst"));

    /// <summary>Like <see cref="BrickBurst"/>, at the size of an end wall.</summary>
    public static Template<ParticleSystem> BigBrickBurst { get; } = new(() => Bricks("Big brick burst").Scaled(2));

    /// <summary>For a pool, to which it returns.</summary>
    public static Template<ParticleSystem> CastleDust { get; } = new(() =>
        Effect("Castle dust", Dust(12), Debris(8, Violet, Lilac, Pink)).With(new PooledParticle()).Scaled(1.8f));

    /// <summary>For a pool, to which it returns. One hit can start twenty of them.</summary>
    public static Template<ParticleSystem> BossDebris { get; } = new(() =>
        Effect("Boss debris", Scatter(Dust(4), 0.6f), Debris(6, Slate, Steel, Gold)).With(new PooledParticle()).Scaled(3.2f));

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
        Mesh = Puff,
        Loops = true,
        RatePerUnit = 2,
        Shape = EmitterShape.Sphere(0.9f),
        Life = new(0.3f, 0.5f),
        Speed = new(1, 3),
        Size = new(1.3f, 2.2f),
        SizeOverLife = Pop,
        ColorOverLife = new((0, Lemon), (0.3f, Orange), (0.7f, Red)),
    }));

    /// <summary>Left behind by a chain for as long as it moves.</summary>
    public static Template<ParticleSystem> WheelDust { get; } = new(() => Effect("Wheel dust", new ParticleSystem
    {
        Mesh = Speck,
        Loops = true,
        RatePerUnit = 1.6f,
        Shape = EmitterShape.Cone(50, 0.25f),
        Life = new(0.25f, 0.45f),
        Speed = new(1, 2.5f),
        Size = new(0.5f, 0.9f),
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

    private static Entity Bricks(string name) => OneShot(name,
        new ParticleSystem
        {
            Mesh = ObstacleModels.LooseBrick,
            Bursts = [new(18)],
            Shape = EmitterShape.Cone(50, 1.8f),
            Life = new(1.5f, 2.1f),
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

    private static Entity Effect(string name, ParticleSystem main, params ParticleSystem[] layers) =>
        new(name) { main, layers.Select(layer => new Entity("Layer") { layer }) };
}
