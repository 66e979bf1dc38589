namespace Tessel.Theme;

/// <summary>The colours of a thick button, which tell what kind of thing it does.</summary>
public readonly record struct ButtonStyle(Color Face, Color Side)
{
    /// <summary>The one obvious next action of a screen.</summary>
    public static ButtonStyle Primary => new(UiColors.Green, Color.Hex(0x2E9A2C));

    public static ButtonStyle Secondary => new(UiColors.Blue, UiColors.DeepBlue);
    public static ButtonStyle Danger => new(UiColors.Red, Color.Hex(0xB82244));

    /// <summary>A reward for watching a video.</summary>
    public static ButtonStyle Ad => new(Color.Hex(0xFFC22B), Color.Hex(0xD9760C));

    public static ButtonStyle Special => new(UiColors.Purple, Color.Hex(0x6238CC));
    public static ButtonStyle Quiet => new(UiColors.Gray, Color.Hex(0x6F77A8));
}
