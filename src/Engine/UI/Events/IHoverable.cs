namespace Engine.UI;

/// <summary>Hears of pointers that come over its entity or anything below it, and that leave again.</summary>
public interface IHoverable
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
