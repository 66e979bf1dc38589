/*
 * Describes an area of a grid by its lowest cell and its size. Intersect and Union compare
 * inclusive edges and let Between turn the result back into a size. Translate changes the
 * rectangle itself, while those two return new ones.
 */
namespace Tessel.Math;

/// <summary>A rectangle of grid cells, with y growing upwards. Its maxima and corners are cells that belong to it.</summary>
public record struct IntRect
{
    public static readonly IntRect EmptyRect = new(0, 0, 0, 0);

    public int x;
    public int y;
    public int width;
    public int height;

    public IntRect(int x, int y, int width, int height) => (this.x, this.y, this.width, this.height) = (x, y, width, height);

    /// <summary>
    /// With x 2 and width 3 the cells are 2, 3 and 4, so this is 4.
    /// </summary>
    public readonly int xMax => x + width - 1;
    public readonly int yMax => y + height - 1;
    public readonly Vector2Int BottomLeftCorner => new(x, y);
    public readonly Vector2Int BottomRightCorner => new(xMax, y);
    public readonly Vector2Int TopLeftCorner => new(x, yMax);
    public readonly Vector2Int TopRightCorner => new(xMax, yMax);
    /// <summary>
    /// Integer division drops the half: columns 0 to 3 give 1.
    /// </summary>
    public readonly Vector2Int Center => new((x + xMax) / 2, (y + yMax) / 2);
    public readonly int Area => width * height;

    public readonly bool Contains(Vector2Int p) => Contains(p.X, p.Y);

    public readonly bool Contains(int x, int y) => x >= this.x && x <= xMax && y >= this.y && y <= yMax;

    public void Translate(Vector2Int t) => (x, y) = (x + t.X, y + t.Y);

    public readonly IntRect Intersect(IntRect r)
    {
        // Rectangles that don't meet give a size of 0 or less on some axis: columns 0 to 1 and 4
        // to 5 give 1 - 4 + 1 = -2.
        var overlap = Between(int.Max(x, r.x), int.Max(y, r.y), int.Min(xMax, r.xMax), int.Min(yMax, r.yMax));
        return overlap is { width: > 0, height: > 0 } ? overlap : EmptyRect;
    }

    /// <summary>
    /// Spans both rectangles, so it can take in cells that belong to neither.
    /// </summary>
    public readonly IntRect Union(IntRect r) => Between(int.Min(x, r.x), int.Min(y, r.y), int.Max(xMax, r.xMax), int.Max(yMax, r.yMax));

    public override readonly string ToString() => $"Rect: {x},{y} | {width},{height}";

    private static IntRect Between(int left, int bottom, int right, int top) => new(left, bottom, right - left + 1, top - bottom + 1);
}
