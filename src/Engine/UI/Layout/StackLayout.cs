/*
 * Serves rows and columns with one body of code: m_Along indexes the vector component that the
 * line runs in, Across the other. Measure adds up the members' lengths, and Arrange takes that sum
 * from the room before it places them one after another. Both size members at the same width, so
 * that sum and placing agree.
 */
namespace Engine.UI;

/// <summary>Lines up its children. Each keeps its size, unless it has a <see cref="SizeFitter"/> or a <see cref="LayoutElement.Flex"/>.</summary>
public abstract class StackLayout : LayoutGroup
{
    private const int X = 0;
    private const int Y = 1;

    private readonly int m_Along;

    private protected StackLayout(bool isVertical) => m_Along = isVertical ? Y : X;

    public float Spacing { get; set; }

    /// <summary>Whether the children are as high as the row, or as wide as the column.</summary>
    public bool FillsAcross { get; set; }

    private int Across => 1 - m_Along;

    private protected override Vector2 Measure(List<RectTransform> members, float width)
    {
        var total = Vector2.Zero;
        foreach (var member in members)
        {
            var size = SizeOf(member, width);
            total[m_Along] += FlexOf(member) > 0 ? 0 : size[m_Along];
            total[Across] = MathF.Max(total[Across], size[Across]);
        }

        total[m_Along] += Spacing * int.Max(members.Count - 1, 0);
        return total;
    }

    private protected override void Arrange(List<RectTransform> members, Rect room)
    {
        // Negative when the members overflow. In a room of 100, members of 20 and 30 spaced by 10
        // leave 40.
        var spare = room.Size[m_Along] - Measure(members, room.Width)[m_Along];
        var totalFlex = 0f;
        foreach (var member in members) totalFlex += FlexOf(member);

        // Columns run downwards.
        var passed = totalFlex > 0 ? 0 : spare * (m_Along == Y ? 1 - Alignment.Y : Alignment.X);
        foreach (var member in members)
        {
            var size = SizeOf(member, room.Width);
            // Weights 1 and 3 share a spare 80 as 20 and 60; with nothing spare they get 0.
            if (FlexOf(member) is > 0 and var flex) size[m_Along] = MathF.Max(spare, 0) * flex / totalFlex;
            if (FillsAcross) size[Across] = room.Size[Across];

            var corner = room.Min + (room.Size - size) * Alignment;
            // Replaces the aligned value, which holds only across. With y up, a column's corner
            // lies the member's height below its top.
            corner[m_Along] = m_Along == Y ? room.YMax - passed - size.Y : room.X + passed;
            Place(member, new(corner, size));
            passed += size[m_Along] + Spacing;
        }
    }

    private static float FlexOf(RectTransform member) => member.Entity.Find<LayoutElement>() is { Enabled: true } element ? element.Flex : 0;

    /// <summary>
    /// Only a filling column imposes its width, so that a fitted height is measured at the width
    /// the member will get.
    /// </summary>
    private Vector2 SizeOf(RectTransform member, float width) =>
        SizeFitter.Measure(member, FillsAcross && m_Along == Y && float.IsFinite(width) ? width : null);
}
