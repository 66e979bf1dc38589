namespace Engine.UI;

/// <summary>Sizes its entity to what its layout group, or else its graphic, asks for.</summary>
public sealed class SizeFitter : Component
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    internal override bool ArrangesLayout => true;

    /// <summary>The size that an element will have once it is fitted.</summary>
    /// <param name="imposedWidth">The width that a group is going to give it, if any.</param>
    internal static Vector2 Measure(RectTransform element, float? imposedWidth = null)
    {
        var size = element.Size with { X = imposedWidth ?? element.Size.X };
        if (element.Entity.Find<SizeFitter>() is not { Enabled: true } fitter) return size;

        var fitsWidth = fitter.FitsWidth && imposedWidth is null;
        var wanted = fitter.ContentSize(fitsWidth ? float.PositiveInfinity : size.X) ?? size;
        return new(fitsWidth ? wanted.X : size.X, fitter.FitsHeight ? wanted.Y : size.Y);
    }

    internal void Fit()
    {
        // A group has sized its members already, and may know better.
        if (Entity.Parent?.Find<LayoutGroup>() is { Enabled: true } && LayoutGroup.IsMember(Transform)) return;

        Entity.RectTransform.Size = Measure(Entity.RectTransform);
    }

    private Vector2? ContentSize(float width) =>
        Entity.Find<LayoutGroup>() is { Enabled: true } group ? group.PreferredSize(width) : Entity.Find<Graphic>()?.PreferredSize(width);
}
