namespace Engine.UI;

/// <summary>What a finger or the mouse is doing, in screen pixels.</summary>
/// <param name="Target">The entity of the top-most graphic under the pointer.</param>
public readonly record struct PointerEvent(int FingerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition, Entity? Target)
{
    /// <summary>Where the pointer is in the local space of an interface element.</summary>
    public Vector2 PositionIn(Transform element) => element.Entity.PixelToLocal(Position) ?? Vector2.Zero;
}
