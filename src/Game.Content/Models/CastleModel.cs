namespace quillfen.JAQ.Content;

/// <summary>A castle on the track: whole, with stone in the first slot and trim in the second, and as the pieces that it bursts into.</summary>
public sealed record CastleModel(Mesh Intact, IReadOnlyList<ModelPiece> Pieces);
