namespace Engine.UI;

/// <summary>Places the active children of its entity, in their order.</summary>
public abstract class LayoutGroup : Component
{
    private protected LayoutGroup() { }

    public Padding Padding { get; set; }

    internal override bool ArrangesLayout => true;

    /// <summary>Where the children gather when they leave room; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The size that just holds the children, when the group may be as wide as given.</summary>
    public Vector2 PreferredSize(float width = float.PositiveInfinity)
    {
        using var members = RentMembers();
        return Measure(members.Items, width - Padding.Size.X) + Padding.Size;
    }

    internal static bool IsMember(Transform child) =>
        child is RectTransform && child.Entity.Active && child.Entity.Find<LayoutElement>() is not { Enabled: true, Ignored: true };

    internal void Arrange()
    {
        using var members = RentMembers();
        Arrange(members.Items, Padding.Inside(Entity.RectTransform.Rect));
    }

    private protected abstract Vector2 Measure(List<RectTransform> members, float width);

    private protected abstract void Arrange(List<RectTransform> members, Rect room);

    /// <summary>Gives a member an area of the group's local space.</summary>
    private protected void Place(RectTransform member, Rect area)
    {
        var rect = Entity.RectTransform.Rect;
        member.AnchorMin = member.AnchorMax = Anchor.TopLeft;
        member.SizeDelta = area.Size;
        member.AnchoredPosition = area.Min + area.Size * member.Pivot - new Vector2(rect.X, rect.YMax);
    }

    private Scratch<RectTransform> RentMembers()
    {
        var members = Scratch<RectTransform>.Rent();
        foreach (var child in Transform.Children)
        {
            if (IsMember(child)) members.Items.Add((RectTransform)child);
        }

        return members;
    }
}
