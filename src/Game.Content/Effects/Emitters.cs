/*
 * Makes a new ParticleSystem on each factory call, which Effects puts on an entity as its main
 * system or as a layer. Effects may first set StopAction or Shape on it, so a cached system would
 * carry one effect's changes into another. The curves, emitter shapes and meshes are made once and
 * shared instead, some of them with Effects too, so a change to one shows wherever it is used.
 * Sizes and speeds are those before an effect's own scaling.
 */
using Tessel.Theme;
using static quillfen.JAQ.Content.Palette;

namespace quillfen.JAQ.Content;

/// <summary>
/// The layers that effects are made of, each about two units across. Fire and smoke are solid puffs that shrink away: they suit
/// the toy world, share one draw call, and fill no pixel twice.
/// </summary>
internal static class Emitters
{
    /// <summary>
    /// Shared by fire, smoke and sparks. Scatter in Effects assigns a wider sphere to a layer's
    /// Shape, which leaves this one as it is.
    /// </summary>
    private static readonly EmitterShape s_Ball = EmitterShape.Dome(0.5f);
    private static readonly EmitterShape s_Ring = EmitterShape.Ring(0.7f);

    /// <summary>Swells at once, then dwindles.</summary>
    public static AnimationCurve Pop { get; } = new(new Keyframe(0, 0.4f, OutTangent: 6), new Keyframe(0.2f, 1), new Keyframe(1, 0, InTangent: -2));

    /// <summary>Keeps its size until the last moment.</summary>
    public static AnimationCurve Linger { get; } = new(new Keyframe(0, 1), new Keyframe(0.8f, 1), new Keyframe(1, 0));

    /// <summary>
    /// Radius 0.5 makes it one unit across, so a particle's Size is its width. It is built at the
    /// first use and kept.
    /// </summary>
    public static Mesh Puff => field ??= Shapes.Sphere(0.5f, 8, 4).Airy().Build(nameof(Puff));

    /// <summary>A cheaper puff, for what stays small on the screen.</summary>
    public static Mesh Speck => field ??= Shapes.Sphere(0.5f, 6, 3).Airy().Build(nameof(Speck));

    /// <summary>
    /// The longest edge is 1, so Size gives that edge: 2 to 3.6 units in Rubble, 0.25 to 0.55 in
    /// Debris.
    /// </summary>
    private static Mesh Chip => field ??= Shapes.Box(1, 0.7f, 0.8f).Build(nameof(Chip));
    private static Mesh Paper => field ??= Shapes.Box(1, 0.6f, 0.04f).Build(nameof(Paper));

    /// <summary>The star of light of the first instant.</summary>
    public static ParticleSystem Flash(Color color, float size, float seconds, Space space = Space.World) => new()
    {
        Sprite = UiSprites.Sparkle,
        Space = space,
        Bursts = [new(1)],
        Life = seconds,
        Size = size,
        Rotation = new(0, 90),
        Colors = [color],
        SizeOverLife = Pop,
    };

    /// <summary>
    /// Grows from a quarter of its size to the whole while it fades, instead of shrinking away. At
    /// size 4 it goes from 1 to 4 units in 0.25 s, and the fade takes up the time after 0.1 s.
    /// </summary>
    public static ParticleSystem Shockwave(Color color, float size) => new()
    {
        Sprite = UiSprites.Ring,
        Bursts = [new(1)],
        Life = 0.25f,
        Size = size,
        SizeOverLife = new(new Keyframe(0, 0.25f, OutTangent: 2), new Keyframe(1, 1)),
        ColorOverLife = new((0.4f, color), (1, color.WithAlpha(0))),
    };

    /// <summary>
    /// Negative gravity lifts the puffs once drag has slowed their burst. The last colour is Slate,
    /// with which Smoke begins, so that the one seems to turn into the other.
    /// </summary>
    public static ParticleSystem Fire(int count) => new()
    {
        Mesh = Puff,
        Bursts = [new(count)],
        Shape = s_Ball,
        Life = new(0.35f, 0.6f),
        Speed = new(4, 9),
        Drag = 6,
        Gravity = -6,
        Size = new(1.1f, 1.9f),
        SizeOverLife = Pop,
        Colors = [Snow, Snow, Sand, Color.Lerp(Snow, Orange, 0.5f)],
        ColorOverLife = new((0, Cream), (0.15f, Lemon), (0.5f, Orange), (0.7f, Color.Lerp(Orange, Red, 0.5f)), (0.9f, Slate)),
    };

    /// <summary>
    /// The delay lets the fire show first, yet is shorter than its briefest life of 0.35 s, so the
    /// two overlap. The last puff is gone at 0.15 + 0.9 = 1.05 s.
    /// </summary>
    public static ParticleSystem Smoke(int count) => new()
    {
        Mesh = Puff,
        Delay = 0.15f,
        Bursts = [new(count)],
        Shape = s_Ball,
        Life = new(0.55f, 0.9f),
        Speed = new(3, 6),
        Drag = 4,
        Gravity = -11,
        Size = new(0.8f, 1.4f),
        SizeOverLife = Pop,
        ColorOverLife = new(Slate, Steel),
    };

    /// <summary>A ring that rolls out along the ground.</summary>
    public static ParticleSystem Dust(int count) => new()
    {
        Mesh = Puff,
        Bursts = [new(count)],
        Shape = s_Ring,
        Life = new(0.45f, 0.8f),
        Speed = new(5, 9),
        Drag = 5,
        Gravity = -5,
        Size = new(0.9f, 1.6f),
        SizeOverLife = Pop,
        Colors = [Snow, Cream, Steel],
    };

    public static ParticleSystem Sparks(int count, params Color[] colors) => new()
    {
        Sprite = UiSprites.Sparkle,
        Bursts = [new(count)],
        Shape = s_Ball,
        Life = new(0.4f, 0.7f),
        Speed = new(7, 14),
        Drag = 3,
        Gravity = 8,
        Size = new(0.8f, 1.5f),
        Spin = new(-200, 200),
        SizeOverLife = Pop,
        Colors = colors,
    };

    /// <summary>
    /// Linger keeps the chips solid for 0.8 of their life, so one that lives 1 s falls at full size
    /// for 0.8 s and shrinks in the last 0.2 s.
    /// </summary>
    public static ParticleSystem Debris(int count, params Color[] colors) => new()
    {
        Mesh = Chip,
        Bursts = [new(count)],
        Shape = EmitterShape.Cone(60, 0.8f),
        Life = new(0.7f, 1.1f),
        Speed = new(7, 13),
        Gravity = 26,
        Size = new(0.25f, 0.55f),
        Spin = new(200, 600),
        SizeOverLife = Linger,
        Colors = colors,
    };

    /// <summary>The blocks of a whole boss castle, at their own size.</summary>
    public static ParticleSystem Rubble(int count, params Color[] colors) => new()
    {
        Mesh = Chip,
        Bursts = [new(count)],
        Shape = EmitterShape.Sphere(8),
        Life = new(1, 1.5f),
        Speed = new(8, 16),
        Gravity = 22,
        Size = new(2, 3.6f),
        Rotation = new(0, 360),
        Spin = new(90, 260),
        SizeOverLife = Linger,
        Colors = colors,
    };

    /// <summary>
    /// Even the shortest life, 1.8 s, exceeds the 1.5 s of Rubble. That matters in BigExplosion,
    /// where this is the main system and carries the stop action that destroys the whole effect.
    /// </summary>
    public static ParticleSystem Confetti(int count) => new()
    {
        Mesh = Paper,
        Bursts = [new(count)],
        Shape = EmitterShape.Cone(55, 1),
        Life = new(1.8f, 2.8f),
        Speed = new(14, 42),
        Drag = 2.6f,
        Gravity = 13,
        Size = new(0.7f, 1.2f),
        Rotation = new(0, 360),
        Spin = new(250, 600),
        SizeOverLife = Linger,
        Colors = [Red, Gold, Lime, Pink, Violet, Snow, Orange],
    };
}
