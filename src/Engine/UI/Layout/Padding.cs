namespace Engine.UI;

/// <summary>The room kept free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Bottom, float Right, float Top)
{
    public Padding(float all) : this(all, all, all, all) { }

    public Vector2 Size => new(Left + Right, Bottom + Top);

    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Size);
}
