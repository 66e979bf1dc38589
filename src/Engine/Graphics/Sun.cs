namespace Engine;

/// <summary>The scene's one directional light, which shines along the transform's forward direction. The youngest enabled one counts.</summary>
public sealed class Sun : Component
{
    private static readonly Sun s_Default = new Entity("Default sun").Rotated(52, 50, 0).Add(new Sun());

    /// <summary>What the sun adds to the sky's light. With the defaults, a level surface in the sun shows about its own colour.</summary>
    public Color Color { get; set; } = new(0.42f, 0.35f, 0.19f);

    /// <summary>The share of the sun's light that a shadow takes away; 0 also saves the work.</summary>
    public float ShadowStrength { get; set; } = 1;

    /// <summary>How far from the camera shadows have faded out. The shorter, the sharper and cheaper they are.</summary>
    public float ShadowDistance { get; set; } = 70;

    internal static Sun Current => All is [.., var youngest] ? youngest : s_Default;

    private static List<Sun> All => PerRun<List<Sun>>.Value;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
