/*
 * Measure and Arrange share ColumnsFor, so the measured size and the placed cells agree for the
 * same width.
 */
namespace Engine.UI;

/// <summary>Gives its children equal cells, row after row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; at 0, as many as fit.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private protected override Vector2 Measure(List<RectTransform> members, float width)
    {
        if (members.Count == 0) return Vector2.Zero;

        var columns = ColumnsFor(members.Count, width);
        // Rows round up: 7 members in 3 columns take (7 + 2) / 3 = 3. The last column and row have
        // no spacing after them.
        return new Vector2(columns, (members.Count + columns - 1) / columns) * Pitch - Spacing;
    }

    private protected override void Arrange(List<RectTransform> members, Rect room)
    {
        var (columns, size) = (ColumnsFor(members.Count, room.Width), Measure(members, room.Width));
        // The lower left corner of the top left cell; y grows upwards, so later rows subtract.
        var first = room.Min + (room.Size - size) * Alignment + new Vector2(0, size.Y - CellSize.Y);
        for (var i = 0; i < members.Count; i++) Place(members[i], new(first + new Vector2(i % columns, -(i / columns)) * Pitch, CellSize));
    }

    /// <summary>
    /// With cells of 100 and spacing of 10, a width of 320 gives 330 / 110 = 3; the small addition
    /// guards exact fits against rounding. Capping by count handles infinite width.
    /// </summary>
    private int ColumnsFor(int count, float width) =>
        int.Max((int)MathF.Min(Columns > 0 ? Columns : (width + Spacing.X) / Pitch.X + 1e-3f, count), 1);
}
