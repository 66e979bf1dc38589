namespace Engine.UI;

/// <summary>Follows a pointer that came down on or below its entity, once it has moved further than a tap would.</summary>
public interface IDraggable
{
    /// <summary>Whether it wants drags at present; otherwise they go to what lies above it.</summary>
    bool TakesDrags => true;

    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
