/*
 * Carries one finger from touch to lift, with m_Event holding its latest position and target.
 * Follow moves first, which raycasts and updates hovering, then presses or drags, and lifts last.
 * Press picks the entities for press, click and drag separately, and they stay the receivers until
 * the lift, unless a drag takes over from the others.
 */
namespace Engine.UI;

/// <summary>Turns what one finger does into the events of the elements that it meets. Code that replays input keeps pointers of its own.</summary>
public sealed class Pointer(int fingerId)
{
    // As a share of the screen's shorter side.
    private const float DRAG_THRESHOLD = 0.02f;

    private readonly List<Entity> m_Hovered = [];
    private PointerEvent m_Event = new() { FingerId = fingerId };
    private Entity? m_Pressed;
    private Entity? m_Clicked;
    private Entity? m_Dragged;
    private bool m_IsDragging;

    public void Follow(Touch touch)
    {
        // Must come first, as Press and Lift search upwards from the target found here.
        MoveTo(touch.Position, touch.Delta);
        if (touch.Phase == TouchPhase.Began) Press();
        else if (touch.Delta != Vector2.Zero) Drag();
        if (!touch.IsOver) return;

        Lift(touch.Phase == TouchPhase.Ended);
        // A lifted finger hovers over nothing, but where the mouse is at the same place, hovering
        // goes on.
        if (touch.Position != Input.MousePosition) Hover(null);
    }

    internal void MoveTo(Vector2 position, Vector2 delta)
    {
        m_Event = m_Event with { Position = position, Delta = delta, Target = EventSystem.Raycast(position) };
        Hover(m_Event.Target);
    }

    internal void Scroll(float notches) => Nearest<IScrollable>()?.Entity.Send<IScrollable, float>(static (it, n) => it.OnScroll(n), notches);

    private static void Send<T>(Entity? entity, Action<T, PointerEvent> message, PointerEvent pointer) where T : class =>
        entity?.Send<T, (Action<T, PointerEvent> Message, PointerEvent Pointer)>(
            static (receiver, letter) =>
            {
                // Checked on delivery, because an entity chosen at the press may have been
                // disabled by the time of a later event.
                if (receiver is Component { IsActiveAndEnabled: true }) letter.Message(receiver, letter.Pointer);
            },
            (message, pointer));

    private Component? Nearest<T>() where T : class
    {
        for (var entity = m_Event.Target; entity is not null; entity = entity.Parent)
        {
            for (var i = 0; i < entity.Components.Count; i++)
            {
                if (entity.Components[i] is not { Enabled: true } component || component is not T) continue;
                // A draggable that refuses drags is passed over, so the search goes on to other
                // components and then to the parents.
                if (typeof(T) != typeof(IDraggable) || ((IDraggable)component).TakesDrags) return component;
            }
        }

        return null;
    }

    private void Hover(Entity? target)
    {
        // Runs backwards because entries are removed on the way. Entities that still contain the
        // new target get neither exit nor enter; a null target empties the list.
        for (var i = m_Hovered.Count - 1; i >= 0; i--)
        {
            var left = m_Hovered[i];
            if (target?.Transform.IsWithin(left.Transform) == true) continue;

            m_Hovered.RemoveAt(i);
            Send<IHoverable>(left, static (it, pointer) => it.OnPointerExit(pointer), m_Event);
        }

        for (var entity = target; entity is not null; entity = entity.Parent)
        {
            if (m_Hovered.Contains(entity)) continue;

            m_Hovered.Add(entity);
            Send<IHoverable>(entity, static (it, pointer) => it.OnPointerEnter(pointer), m_Event);
        }
    }

    private void Press()
    {
        m_Event = m_Event with { PressPosition = m_Event.Position };
        (m_Pressed, m_Clicked, m_Dragged) = (Nearest<IPressable>()?.Entity, Nearest<IClickable>()?.Entity, Nearest<IDraggable>()?.Entity);
        Send<IPressable>(m_Pressed, static (it, pointer) => it.OnPointerDown(pointer), m_Event);
    }

    private void Drag()
    {
        if (m_Dragged is null) return;

        if (!m_IsDragging)
        {
            // On a screen of 1920 by 1080 a drag starts at 0.02 * 1080 = 21.6 pixels from the
            // press position.
            if (Vector2.Distance(m_Event.Position, m_Event.PressPosition) < DRAG_THRESHOLD * int.Min(Screen.Width, Screen.Height)) return;

            m_IsDragging = true;
            // A drag of another entity ends the press early and rules out the click. Where one
            // entity takes all three, its press lasts and it can still be clicked after the drag.
            if (m_Pressed != m_Dragged) EndPress();
            if (m_Clicked != m_Dragged) m_Clicked = null;
            Send<IDraggable>(m_Dragged, static (it, pointer) => it.OnDragStart(pointer), m_Event);
        }

        Send<IDraggable>(m_Dragged, static (it, pointer) => it.OnDrag(pointer), m_Event);
    }

    private void Lift(bool mayClick)
    {
        EndPress();
        // A click needs the same nearest clickable at press and lift, though the targets may be
        // different children of it. A cancelled touch still ends its press and drag, but never
        // clicks.
        if (mayClick && m_Clicked == Nearest<IClickable>()?.Entity) Send<IClickable>(m_Clicked, static (it, pointer) => it.OnClick(pointer), m_Event);
        if (m_IsDragging) Send<IDraggable>(m_Dragged, static (it, pointer) => it.OnDragEnd(pointer), m_Event);
        (m_Clicked, m_Dragged, m_IsDragging) = (null, null, false);
    }

    private void EndPress()
    {
        Send<IPressable>(m_Pressed, static (it, pointer) => it.OnPointerUp(pointer), m_Event);
        m_Pressed = null;
    }
}
