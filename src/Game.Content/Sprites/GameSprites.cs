using static Tessel.Theme.UiSprites;

namespace quillfen.JAQ.Content;

/// <summary>The pictures that belong to this game alone. Lengths are in canvas units, at a sprite's own size.</summary>
public static class GameSprites
{
    public static Sprite Cannon => Named();
    public static Sprite ChestClosed => Named();
    public static Sprite ChestOpen => Named();
    public static Sprite Cloud => Named();
    public static Sprite CoinPile => Named();
    public static Sprite Emblem => Named();
    public static Sprite Key => Named();
    public static Sprite KeySlot => Named();
    public static Sprite Shop => Named();
    public static Sprite Skull => Named();
    public static Sprite Spinner => Named();
    public static Sprite SteerArrows => Named();

    /// <summary>White, to be tinted.</summary>
    public static Sprite Visor => Named();

    /// <summary>Five zones that end 14, 44 and 80 degrees to each side, 270 from a hub that lies 16 above the middle of the lower edge.</summary>
    public static Sprite Dial => Named();

    /// <summary>Turns about the pivot (0.5, 0.2).</summary>
    public static Sprite DialNeedle => Named();

    /// <summary>The rating zones for a cursor whose x runs from 0 to 270, drawn three times as large and from 30 inside the left edge.</summary>
    public static Sprite Gauge => Named();

    public static Sprite GaugeCursor => Named();
}
