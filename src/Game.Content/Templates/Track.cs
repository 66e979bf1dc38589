namespace quillfen.JAQ.Content;

/// <summary>The ground of a level.</summary>
public static class Track
{
    private const float THICKNESS = 4;

    /// <summary>A straight from the origin on, which the vehicle drives on and debris lands on.</summary>
    public static Entity Road(float length)
    {
        // Drawn bay by bay, so that what is behind the camera costs nothing and what is far costs little.
        var bays = int.Max(1, Maths.RoundToInt(length / TrackModels.BAY_LENGTH));
        var bay = TrackModels.Road(Landscapes.Current, length / bays);
        return new Entity(nameof(Road))
        {
            new BoxCollider { Center = new(0, -THICKNESS / 2, length / 2), Size = new(TrackModels.HALF_WIDTH * 2, THICKNESS, length) },
            Enumerable.Range(0, bays).Select(i => Models.Shadowless(bay).At(0, 0, (i + 0.5f) * length / bays)),
        }.OnLayer(GameLayers.FLOOR);
    }
}
