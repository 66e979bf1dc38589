/*
 * Holds one vertex by value, opaque white when constructed without a colour.
 */
namespace Engine;

public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color)
{
    public Vertex(Vector3 position, Vector3 normal = default, Vector2 uv = default) : this(position, normal, uv, new(255, 255, 255, 255)) { }
}
