using System.Globalization;

namespace Playtest;

/// <summary>What the command line asks for.</summary>
public sealed record PlayOptions
{
    public const int DEFAULT_ATTEMPTS = 10;

    /// <summary>Without one, the run has a temporary folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The number, from 1, of the level to begin with. Without one, the record decides.</summary>
    public int? FirstLevel { get; init; }

    public int Attempts { get; init; } = DEFAULT_ATTEMPTS;
    public Style Style { get; init; }
    public bool ShowsWindow { get; init; }

    /// <summary>Whether frames can be drawn though nobody watches or listens.</summary>
    public bool Draws { get => field || ShowsWindow || ShotsFolder is not null; init; }

    public Vector2Int? Size { get; init; }
    public string? ShotsFolder { get; init; }

    /// <summary>The player's language. Without one, the game is played as it is written, whatever this system's language.</summary>
    public CultureInfo? Language { get; init; }
}
