using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// Textures shared by glyphs, drawings and plain colour, so that a canvas takes few calls. Pictures are added as they are
/// needed, and drawn on workers side by side; each takes its place on its page before the page is sent or read. An atlas that has
/// outgrown its budget starts again empty, and gets back only those that are still shown.
/// </summary>
internal abstract class Atlas(int pageSize, int margin, TextureFilter filter) : IDisposable
{
    private const int BUDGET_IN_PAGES = 12;
    private const int SHELF_STEP = 8;
    private const int WHITE_SIZE = 8;

    private readonly Dictionary<Key, TextureRegion> m_Regions = [];
    private readonly List<Texture2D> m_Textures = [];
    private readonly List<Texture2D> m_Pages = [];
    private readonly List<Shelf> m_Shelves = [];
    private Texture2D? m_Page;
    private int m_PageTop;
    private TextureRegion? m_White;
    private long m_Budget;
    private bool m_JustEmptied;

    /// <summary>For canvases on the screen, whose pictures are made to measure.</summary>
    public static Atlas ForScreen => PerRun<ScreenAtlas>.Value;

    /// <summary>For canvases in the world, which are seen from any distance.</summary>
    public static Atlas ForWorld => PerRun<WorldAtlas>.Value;

    /// <summary>Changes when all regions handed out so far have become void.</summary>
    public int Generation { get; private set; }

    public long PixelCount { get; private set; }
    public bool IsMipmapped => filter == TextureFilter.Mipmapped;

    public TextureRegion White => m_White ??= PaintWhite();

    /// <summary>Rounds a number of pixels up to a power of the square root of two, so that similar sizes share one picture.</summary>
    public static int RoundUp(float pixels) => Maths.RoundToInt(MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(pixels, 2)) * 2 - 0.01f) / 2));

    public bool TryFind(Key key, out TextureRegion region) => m_Regions.TryGetValue(key, out region);

    public TextureRegion Add(Key key, Vector2Int size, Action<SKCanvas> draw) => m_Regions[key] = Paint(size, draw);

    /// <summary>Waits for the pictures that workers are drawing, and puts them in their places.</summary>
    public void PlacePaintings()
    {
        foreach (var texture in m_Textures) texture.PlacePaintings();
    }

    /// <summary>Keeps to the budget. Call it between frames only.</summary>
    public void Trim()
    {
        // Pictures painted where nothing sends them, as without a device or ahead of need, hold their drawings until they are placed.
        foreach (var texture in m_Textures) texture.PlaceFinishedPaintings();

        // What a single frame needs must fit with room to spare, or every frame would start again.
        if (m_JustEmptied) (m_Budget, m_JustEmptied) = (2 * PixelCount, false);
        if (PixelCount > long.Max(m_Budget, (long)BUDGET_IN_PAGES * pageSize * pageSize)) Empty();
    }

    /// <summary>Drops every picture. Call it between frames only.</summary>
    public void Empty()
    {
        Dispose();
        m_Regions.Clear();
        m_Textures.Clear();
        m_Pages.Clear();
        m_Shelves.Clear();
        (m_Page, m_White, PixelCount, m_JustEmptied) = (null, null, 0, true);
        Generation++;
    }

    /// <summary>Brings the device's copies of the pages up to date, so that the next frame that draws them need not.</summary>
    public void Send()
    {
        foreach (var texture in m_Textures) Graphics.Send(texture);
    }

    /// <summary>
    /// Sends the pages that pictures share, once their pictures are drawn. A picture with a texture of its own is sent when it is
    /// drawn, as it may have been painted long ahead of that.
    /// </summary>
    public void SendPages()
    {
        foreach (var page in m_Pages) Graphics.Send(page);
    }

    public void Dispose()
    {
        foreach (var texture in m_Textures) texture.Release();
    }

    private TextureRegion PaintWhite()
    {
        var block = Paint(new(WHITE_SIZE, WHITE_SIZE), static canvas => canvas.Clear(SKColors.White));
        return block with { Uv = new(block.Uv.Center, Vector2.Zero) };
    }

    private TextureRegion Paint(Vector2Int size, Action<SKCanvas> draw)
    {
        if (size.X * size.Y > pageSize * pageSize / 8 || int.Max(size.X, size.Y) > pageSize / 2)
        {
            var own = NewTexture(size.X, size.Y);
            Rasterizer.PaintOnWorker(own, default, size, draw);
            return new(own, Rect.Unit);
        }

        var shelf = FindShelf(size.X + 2 * margin, size.Y + 2 * margin);
        var corner = new Vector2Int(shelf.Used + margin, shelf.Bottom + margin);
        shelf.Used += size.X + 2 * margin;
        Rasterizer.PaintOnWorker(shelf.Page, corner, size, draw, margin);
        return new(shelf.Page, new((Vector2)corner / pageSize, (Vector2)size / pageSize));
    }

    private Shelf FindShelf(int width, int height)
    {
        height = (height + SHELF_STEP - 1) / SHELF_STEP * SHELF_STEP;
        foreach (var shelf in m_Shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= pageSize) return shelf;
        }

        if (m_Page is null || m_PageTop + height > pageSize)
        {
            (m_Page, m_PageTop) = (NewTexture(pageSize, pageSize), 0);
            m_Pages.Add(m_Page);
        }

        m_Shelves.Add(new(m_Page, m_PageTop, height));
        m_PageTop += height;
        return m_Shelves[^1];
    }

    private Texture2D NewTexture(int width, int height)
    {
        m_Textures.Add(new(width, height) { Name = "Atlas", Filter = filter, StartsClear = true });
        PixelCount += width * height;
        return m_Textures[^1];
    }

    /// <summary>Names a picture: what it shows, and two numbers that tell its variants apart.</summary>
    public readonly record struct Key(object Source, int First, int Second);

    private sealed record Shelf(Texture2D Page, int Bottom, int Height)
    {
        public int Used { get; set; }
    }

    private sealed class ScreenAtlas() : Atlas(1024, 2, TextureFilter.Linear);

    private sealed class WorldAtlas() : Atlas(1024, 8, TextureFilter.Mipmapped);
}
