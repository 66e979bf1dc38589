namespace quillfen.JAQ.Content;

/// <summary>The game's weather: a warm sun from behind the player's left shoulder, a cool sky, and haze that hides the end of the view.</summary>
public static class Daylight
{
    /// <summary>Only the sky differs between landscapes, so that what helps and what hurts have the same colours everywhere.</summary>
    public static Entity Build(Landscape landscape) => new Entity(nameof(Daylight))
    {
        new Sun { Color = new(0.4f, 0.36f, 0.19f), ShadowDistance = 52 },
        new Atmosphere
        {
            Zenith = landscape.Sky.Zenith,
            Horizon = landscape.Sky.Haze,
            Nadir = landscape.Water.Deep,
            SkyLight = new(0.7f, 0.72f, 0.88f),
            GroundLight = new(0.76f, 0.69f, 0.72f),
            FogStart = Scenery.VIEW_DISTANCE * 0.56f,
            FogEnd = Scenery.VIEW_DISTANCE,
        },
    }.Rotated(48, 38, 0);
}
