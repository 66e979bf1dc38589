namespace quillfen.JAQ.Content;

/// <summary>The ground of a level.</summary>
public static class Track
{
    private const float THICKNESS = 4;

    /// <summary>A straight from the origin on, which the vehicle drives on and debris lands on.</summary>
    public static Entity Road(float length) => Models.Shadowless(TrackModels.Road(Landscapes.Current, length)).OnLayer(GameLayers.FLOOR)
        .With(new BoxCollider { Center = new(0, -THICKNESS / 2, length / 2), Size = new(TrackModels.HALF_WIDTH * 2, THICKNESS, length) });
}
