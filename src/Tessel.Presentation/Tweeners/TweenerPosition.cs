namespace Tessel.Tweeners;

/// <summary>The position that tweeners move: the anchored one of a rectangle, else the world or the local one.</summary>
internal static class TweenerPosition
{
    public static Vector3 Get(Transform transform, Tweener.Space space) =>
        transform is RectTransform rectangle ? rectangle.AnchoredPosition.WithZ()
        : space == Tweener.Space.Global ? transform.Position
        : transform.LocalPosition;

    public static void Set(Transform transform, Tweener.Space space, Vector3 position)
    {
        if (transform is RectTransform rectangle) rectangle.AnchoredPosition = position.XY;
        else if (space == Tweener.Space.Global) transform.Position = position;
        else transform.LocalPosition = position;
    }
}
