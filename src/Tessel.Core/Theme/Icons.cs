/*
 * Gives each shared icon a property that asks UiSprites for its sprite. Named receives no argument
 * here, so the property's own name is all that tells one icon from another in this code; treat a
 * rename as a change of the sprite asked for. Nothing is kept here, and each read calls Named
 * again.
 */
using static Tessel.Theme.UiSprites;

namespace Tessel.Theme;

/// <summary>The outlined icons that any screen may use.</summary>
public static class Icons
{
    public static Sprite ArrowDown => Named();
    public static Sprite ArrowLeft => Named();
    public static Sprite ArrowRight => Named();
    public static Sprite Bin => Named();
    public static Sprite Chart => Named();
    public static Sprite Check => Named();
    public static Sprite Close => Named();
    public static Sprite Coins => Named();
    public static Sprite Dot => Named();
    public static Sprite Gear => Named();
    public static Sprite Gift => Named();
    public static Sprite Hand => Named();
    public static Sprite Home => Named();
    public static Sprite Info => Named();
    public static Sprite Lock => Named();
    public static Sprite Play => Named();
    public static Sprite Question => Named();
    public static Sprite Retry => Named();
    public static Sprite Shield => Named();
    public static Sprite Sound => Named();
    public static Sprite Star => Named();
    public static Sprite Trophy => Named();
    public static Sprite Vibration => Named();
    public static Sprite Video => Named();
}
