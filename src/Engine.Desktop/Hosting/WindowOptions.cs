namespace Engine.Desktop;

/// <summary>How the window looks and is paced.</summary>
public sealed record WindowOptions
{
    /// <summary>In the display's points. Without one it is <see cref="RuntimeOptions.ScreenSize"/>, or as much of that shape as fits.</summary>
    public Vector2Int? Size { get; init; }

    /// <summary>The resource name of a sprite.</summary>
    public string? Icon { get; init; }

    /// <summary>Whether frames wait for the display and for <see cref="Application.TargetFrameRate"/>. Tools and tests turn it off.</summary>
    public bool CapsFrameRate { get; init; } = true;

    public bool AntiAliasing { get; init; } = true;
    public bool PlaysSound { get; init; } = true;
    public bool LogsToConsole { get; init; } = true;
}
