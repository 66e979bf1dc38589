namespace Engine.UI;

/// <summary>Hears of a pointer that comes down on or below its entity, and of that pointer's end, wherever that is.</summary>
public interface IPressable
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also runs when the touch is cancelled, or turns into a drag of something else.</summary>
    void OnPointerUp(PointerEvent pointer);
}
