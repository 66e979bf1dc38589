namespace Engine;

/// <summary>The sky, the light that comes from all around, and the fog. The youngest enabled one counts.</summary>
public sealed class Atmosphere : Component
{
    private static readonly Atmosphere s_Default = new();

    public Color Zenith { get; set; } = Color.Hex(0x3D9BFF);
    public Color Horizon { get; set; } = Color.Hex(0xC9EFFF);

    /// <summary>The sky's colour far below the horizon.</summary>
    public Color Nadir { get; set; } = Color.Hex(0x6CC6FF);

    /// <summary>The light on surfaces that face up, which is also the colour of a shadow on white ground.</summary>
    public Color SkyLight { get; set; } = new(0.62f, 0.68f, 0.83f);

    /// <summary>The light on surfaces that face down.</summary>
    public Color GroundLight { get; set; } = new(0.56f, 0.53f, 0.62f);

    /// <summary>The distance at which things begin to fade into the sky. Cameras with another background see no fog.</summary>
    public float FogStart { get; set; } = 70;

    /// <summary>The distance at which things have become sky, and are no longer drawn.</summary>
    public float FogEnd { get; set; } = 190;

    internal static Atmosphere Current => All is [.., var youngest] ? youngest : s_Default;

    private static List<Atmosphere> All => PerRun<List<Atmosphere>>.Value;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
