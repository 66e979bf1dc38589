namespace Engine.UI;

/// <summary>Hears of a pointer that has both come down and been lifted on or below its entity.</summary>
public interface IClickable
{
    void OnClick(PointerEvent pointer);
}
