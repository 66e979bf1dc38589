namespace Engine.UI;

/// <summary>A sprite, or without one a plain rectangle. A sprite with a border is sliced: only its middle stretches.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Whether the sprite is shown whole and undistorted, as large as fits in the middle of the rectangle.</summary>
    public bool PreserveAspect { get; set => Change(ref field, value); }

    public ImageFill Fill { get; set => Change(ref field, value); }

    /// <summary>The share that is shown, from 0 to 1, unless <see cref="Fill"/> is none.</summary>
    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    private bool IsRadial => Fill is ImageFill.Clockwise or ImageFill.CounterClockwise;

    public override Vector2 PreferredSize(float width = float.PositiveInfinity) => Sprite switch
    {
        null => Vector2.Zero,
        { Border: var border } when border != default => new Vector2(border.X + border.Z, border.Y + border.W),
        _ => Sprite.Size,
    };

    private protected override void Build(Shape shape, Rect rect, PictureSource pictures)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;

        if (Sprite is not null && PreserveAspect)
        {
            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = new(rect.Center - size / 2, size);
        }

        if (IsRadial) AddSectors(shape, rect, Picture(pictures, rect.Size));
        else if (Sprite is not null && Sprite.Border != default && !PreserveAspect) AddSlices(shape, rect, Sprite, pictures);
        else AddShownPart(shape, rect, Picture(pictures, rect.Size), Shown(rect));
    }

    private static void AddShownPart(Shape shape, Rect area, TextureRegion region, Rect shown)
    {
        var part = Rect.FromCorners(Vector2.Max(area.Min, shown.Min), Vector2.Min(area.Max, shown.Max));
        shape.AddQuad(part, region.Part(new((part.Min - area.Min) / area.Size, part.Size / area.Size)));
    }

    // A material of the graphic's own may read the coordinates as its place in the picture, which an atlas would spoil.
    private TextureRegion Picture(PictureSource pictures, Vector2 size)
    {
        if (Material is not null) return new(Sprite?.Texture, Sprite?.Uv ?? Rect.Unit);

        return Sprite is null ? pictures.Atlas.White : pictures.Of(Sprite, size);
    }

    private Rect Shown(Rect rect) => Fill switch
    {
        ImageFill.LeftToRight => rect with { Width = rect.Width * FillAmount },
        ImageFill.RightToLeft => rect with { X = rect.XMax - rect.Width * FillAmount, Width = rect.Width * FillAmount },
        ImageFill.BottomToTop => rect with { Height = rect.Height * FillAmount },
        ImageFill.TopToBottom => rect with { Y = rect.YMax - rect.Height * FillAmount, Height = rect.Height * FillAmount },
        _ => rect,
    };

    private void AddSlices(Shape shape, Rect rect, Sprite sprite, PictureSource pictures)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));

        // The edges shrink, all alike, where the rectangle is too small for them.
        var room = rect.Size / (low + high);
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));

        // An axis without a border is stretched as a whole.
        var size = new Vector2(
            float.IsFinite(room.X) ? sprite.Size.X * scale : rect.Width,
            float.IsFinite(room.Y) ? sprite.Size.Y * scale : rect.Height);
        var (region, shown) = (Picture(pictures, size), Shown(rect));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++) AddShownPart(shape, Cell(cuts, x, y), region.Part(Cell(shares, x, y)), shown);
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) => Rect.FromCorners(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
    }

    private void AddSectors(Shape shape, Rect rect, TextureRegion region)
    {
        var (start, end) = Fill == ImageFill.Clockwise ? (0, FillAmount) : (1 - FillAmount, 1f);
        for (var from = start; from < end; from += 0.5f) shape.AddSector(rect, region, Direction(from), Direction(MathF.Min(from + 0.5f, end)));

        Vector2 Direction(float turns) => new Vector2(float.SinPi(2 * turns), float.CosPi(2 * turns)) * rect.Size;
    }
}
