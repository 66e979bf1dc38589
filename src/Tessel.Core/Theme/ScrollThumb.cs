using Engine.UI;

namespace Tessel.Theme;

/// <summary>Shows, just outside a list's right edge, which part of it is in view. It is hidden while all of the list is.</summary>
internal sealed class ScrollThumb(ScrollView view, Entity thumb) : Component
{
    private const float WIDTH = 12;
    private const float GAP = 8;

    protected override void OnLateUpdate()
    {
        var height = Entity.RectTransform.Size.Y;
        var share = height / view.Content.Size.Y;
        thumb.Active = share < 1;
        if (thumb.Active) thumb.Docked(new(1, 1 - view.NormalizedPosition.Y), GAP + WIDTH).Sized(WIDTH, height * share);
    }
}
