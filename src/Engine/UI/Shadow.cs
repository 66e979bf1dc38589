namespace Engine.UI;

/// <summary>Draws its entity's graphic once more behind it, shifted and in another colour.</summary>
public sealed class Shadow : Component
{
    public Color Color { get; set; } = new(0, 0, 0, 0.5f);
    public Vector2 Offset { get; set; } = new(0, -6);
}
