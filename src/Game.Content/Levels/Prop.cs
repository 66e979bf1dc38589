namespace quillfen.JAQ.Content;

/// <summary>Something that stands on a stretch of road.</summary>
/// <param name="Lane">From -2 at the left kerb to 2 at the right one. A wall fills one lane.</param>
/// <param name="Z">The distance from the start of the stretch.</param>
public readonly record struct Prop(Func<Entity> Build, float Lane, float Z, float Height = 0)
{
    public const float LANE_WIDTH = 3.8f;

    public Entity ToEntity() => Build().At(Lane * LANE_WIDTH, Height, Z);
}
