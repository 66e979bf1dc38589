using System.Runtime.CompilerServices;

namespace Tessel.Theme;

/// <summary>The shapes that screens are built from. They are white, to be tinted, and most are sliced.</summary>
public static class UiSprites
{
    public static Sprite Bar => Named();
    public static Sprite BarFill => Named();
    public static Sprite ButtonBase => Named();
    public static Sprite ButtonFace => Named();
    public static Sprite Card => Named();
    public static Sprite Circle => Named();
    public static Sprite Field => Named();
    public static Sprite Gloss => Named();
    public static Sprite Glow => Named();
    public static Sprite JoystickBase => Named();
    public static Sprite Knob => Named();
    public static Sprite Panel => Named();
    public static Sprite Pill => Named();
    public static Sprite Rays => Named();
    public static Sprite Ribbon => Named();
    public static Sprite Ring => Named();
    public static Sprite Rounded => Named();
    public static Sprite Shine => Named();
    public static Sprite Sparkle => Named();
    public static Sprite SwitchTrack => Named();

    /// <summary>The sprite with the name of the property that asks for it.</summary>
    public static Sprite Named([CallerMemberName] string name = "") => Resources.Get<Sprite>($"Sprites/{name}");
}
