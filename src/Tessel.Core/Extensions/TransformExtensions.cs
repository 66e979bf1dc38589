/// <summary>
/// Extends transforms with work on children, scale, position and rectangle layout. Setters of a
/// single component read the current vector, replace one element and write the whole back, so the
/// rest is kept. The four edge setters share WithOffsets and return the rectangle for chaining,
/// while the position setters share SetCoordinate, which picks the space. DeparentChildren returns
/// the array that Reparent takes to undo it.
/// </summary>
public static class TransformExtensions
{
    /// <summary>Destroys every child, at the end of the frame unless told otherwise.</summary>
    public static void ClearChildren(this Transform t, bool isImmediate = false)
    {
        // Going backwards, a child that is destroyed at once shifts none of those still to come.
        foreach (var child in t.Children.Reverse())
        {
            if (isImmediate) child.Entity.DestroyImmediately();
            else child.Entity.Destroy();
        }
    }

    /// <summary>Hands every child to the transform's own parent, and returns them in their former order.</summary>
    public static Transform[] DeparentChildren(this Transform t)
    {
        // Copied first, because each SetParent below takes a child out of t.Children.
        Transform[] children = [.. t.Children];
        for (var i = children.Length - 1; i >= 0; i--) children[i].SetParent(t.Parent);
        return children;
    }

    public static void Reparent(this Transform t, Transform[] children)
    {
        foreach (var child in children) child.SetParent(t);
    }

    public static string GetPath(this Transform current) => current.Entity.Path;

    /// <summary>Puts the entity and all below it on a layer.</summary>
    public static void SetLayer(this Transform t, int layer)
    {
        t.Entity.Layer = layer;
        foreach (var child in t.Children) child.SetLayer(layer);
    }

    public static void SetGlobalScale(this Transform t, Vector3 globalScale)
    {
        // With a local scale of one, WorldScale is what the parents contribute. Under parents
        // scaled by 2, a wanted 3 then gives a local 1.5.
        t.LocalScale = Vector3.One;
        t.LocalScale = globalScale / t.WorldScale;
    }

    public static RectTransform SetLeft(this RectTransform rt, float left) => WithOffsets(rt, rt.OffsetMin.SetX(left), rt.OffsetMax);

    public static RectTransform SetBottom(this RectTransform rt, float bottom) => WithOffsets(rt, rt.OffsetMin.SetY(bottom), rt.OffsetMax);

    /// <summary>
    /// The argument is an inset from the right anchor, hence the sign: 10 sets the offset to -10.
    /// SetTop does the same.
    /// </summary>
    public static RectTransform SetRight(this RectTransform rt, float right) => WithOffsets(rt, rt.OffsetMin, rt.OffsetMax.SetX(-right));

    public static RectTransform SetTop(this RectTransform rt, float top) => WithOffsets(rt, rt.OffsetMin, rt.OffsetMax.SetY(-top));

    /// <summary>Changes the pivot without moving the rectangle.</summary>
    public static RectTransform SetPivot(this RectTransform rt, Vector2 pivot)
    {
        // How far the pivot point travels, negated, scaled and turned into the parent's axes.
        // Unscaled and unturned, a width of 100 and a pivot going from 0.5 to 0 give 50, which is
        // then subtracted.
        var shift = rt.LocalRotation * (rt.LocalScale * ((rt.Pivot - pivot) * rt.Size).WithZ());

        // Between anchors that are apart, a new pivot moves the position as well, so that is read first.
        var position = rt.LocalPosition;
        rt.Pivot = pivot;
        rt.LocalPosition = position - shift;
        return rt;
    }

    public static void CopyFrom(this RectTransform rt, RectTransform source)
    {
        rt.Pivot = source.Pivot;
        rt.AnchorMin = source.AnchorMin;
        rt.AnchorMax = source.AnchorMax;
        // Set after the pivot and anchors, since changing those later could move the rectangle
        // again.
        rt.Position = source.Position;
        rt.SizeDelta = source.SizeDelta;
    }

    public static void SetScaleX(this Transform t, float value) => t.LocalScale = t.LocalScale.SetX(value);

    public static void SetScaleY(this Transform t, float value) => t.LocalScale = t.LocalScale.SetY(value);

    public static void SetScaleZ(this Transform t, float value) => t.LocalScale = t.LocalScale.SetZ(value);

    public static void SetPositionX(this Transform t, float value, Space space = Space.World) => SetCoordinate(t, 0, value, space);

    public static void SetPositionY(this Transform t, float value, Space space = Space.World) => SetCoordinate(t, 1, value, space);

    public static void SetPositionZ(this Transform t, float value, Space space = Space.World) => SetCoordinate(t, 2, value, space);

    private static RectTransform WithOffsets(RectTransform rt, Vector2 min, Vector2 max)
    {
        rt.SetOffsets(min, max);
        return rt;
    }

    /// <summary>
    /// The axis is 0, 1 or 2 for X, Y or Z. Only the coordinate in the chosen space is replaced, so
    /// in a turned parent a world change can alter several local ones.
    /// </summary>
    private static void SetCoordinate(Transform t, int axis, float value, Space space)
    {
        switch (space)
        {
            case Space.World: t.Position = t.Position.WithElement(axis, value); break;
            case Space.Self: t.LocalPosition = t.LocalPosition.WithElement(axis, value); break;
            default: throw new ArgumentOutOfRangeException(nameof(space));
        }
    }
}
