namespace quillfen.JAQ.Content;

/// <summary>The game's weather: a warm sun from behind the player's left shoulder, a cool sky, and haze that hides the end of the view.</summary>
public static class Daylight
{
    public static Entity Build() => new Entity(nameof(Daylight))
    {
        new Sun { ShadowDistance = 80 },
        new Atmosphere
        {
            Zenith = Palette.Sky,
            Horizon = Palette.Haze,
            Nadir = Palette.Sea,
            FogStart = Scenery.VIEW_DISTANCE * 0.42f,
            FogEnd = Scenery.VIEW_DISTANCE,
        },
    }.Rotated(50, 48, 0);
}
