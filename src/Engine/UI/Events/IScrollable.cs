namespace Engine.UI;

/// <summary>Hears of the mouse wheel while the mouse is on or below its entity.</summary>
public interface IScrollable
{
    /// <param name="notches">Positive away from the user.</param>
    void OnScroll(float notches);
}
