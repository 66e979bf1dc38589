namespace Playtest;

/// <summary>What the driver knows at one moment: the things in sight, and what its vehicle can do.</summary>
internal sealed record Road
{
    /// <summary>How far ahead an obstacle's number can be read.</summary>
    public const float SIGHT = 45;

    /// <summary>As many as <see cref="Prospect.Gone"/> has bits.</summary>
    public const int MOST_THINGS = 64;

    /// <summary>Nearest first.</summary>
    public required Thing[] Things { get; init; }

    public required Prospect Start { get; init; }
    public required float Z { get; init; }

    /// <summary>The least and the greatest x.</summary>
    public required Vector2 Lane { get; init; }

    /// <summary>The squad's collider, relative to <see cref="Prospect.X"/>, <see cref="Prospect.Height"/> and its z.</summary>
    public required Bounds Body { get; init; }

    /// <summary>The height of the aiming rays while the vehicle is on the ground.</summary>
    public required float AimHeight { get; init; }

    /// <summary>How far the outer rays are from the middle one.</summary>
    public required float AimSpread { get; init; }

    public required float Range { get; init; }
    public required float CoolDown { get; init; }
    public required float Gravity { get; init; }
}
