namespace quillfen.JAQ.Content;

/// <summary>A boss castle that stands on y = 0 and faces -z.</summary>
public sealed class BossModel(string name, IEnumerable<ModelPiece> pieces)
{
    public string Name { get; } = name;

    /// <summary>In the order in which they come off: from the top down.</summary>
    public IReadOnlyList<ModelPiece> Pieces { get; } = [.. pieces.OrderByDescending(piece => piece.Position.Y)];

    /// <summary>The castle, with one child for each of <see cref="Pieces"/>.</summary>
    public Entity ToEntity() => new(Name) { Pieces.Select(piece => piece.ToEntity()) };
}
