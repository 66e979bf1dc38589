namespace quillfen.JAQ.Content;

/// <summary>One chain of the vehicle: its links, and as many points on its path, in the order in which a link visits them.</summary>
public sealed record ChainWheelModel(Entity Entity, Transform[] Links, Transform[] Path);
