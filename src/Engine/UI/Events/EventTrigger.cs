/*
 * Passes pointer events on to callbacks kept as a list of typed entries. Each handler names its
 * event type and calls Raise, which runs the matching callbacks in list order. The entries also
 * decide whether drags stop here.
 */
namespace Engine.UI;

/// <summary>Hands the pointer events of its entity to callbacks.</summary>
public class EventTrigger : Component, IPressable, IClickable, IHoverable, IDraggable
{
    public List<Entry> Entries { get; } = [];

    /// <summary>
    /// Without an entry for one of the three drag types, a drag goes to a taker further up. Pointer
    /// asks this at the press, so later changes don't redirect a drag.
    /// </summary>
    bool IDraggable.TakesDrags =>
        Entries.Exists(static entry => entry.Type is EventTriggerType.DragStart or EventTriggerType.Drag or EventTriggerType.DragEnd);

    public virtual void OnPointerEnter(PointerEvent pointer) => Raise(EventTriggerType.PointerEnter, pointer);

    public virtual void OnPointerExit(PointerEvent pointer) => Raise(EventTriggerType.PointerExit, pointer);

    public virtual void OnPointerDown(PointerEvent pointer) => Raise(EventTriggerType.PointerDown, pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => Raise(EventTriggerType.PointerUp, pointer);

    void IClickable.OnClick(PointerEvent pointer) => Raise(EventTriggerType.PointerClick, pointer);

    void IDraggable.OnDragStart(PointerEvent pointer) => Raise(EventTriggerType.DragStart, pointer);

    void IDraggable.OnDrag(PointerEvent pointer) => Raise(EventTriggerType.Drag, pointer);

    void IDraggable.OnDragEnd(PointerEvent pointer) => Raise(EventTriggerType.DragEnd, pointer);

    // A callback may change the entries.
    private void Raise(EventTriggerType type, PointerEvent pointer)
    {
        using var entries = Scratch<Entry>.Rent();
        // Looping over a copy keeps such a change from breaking the loop: a removed entry still
        // hears this event, an added one only later events.
        entries.Items.AddRange(Entries);
        foreach (var entry in entries.Items)
        {
            if (entry.Type == type) entry.Callback(pointer);
        }
    }

    public sealed record Entry(EventTriggerType Type, Action<PointerEvent> Callback);
}
