namespace Engine;

/// <summary>A texture whose pixels code can read and write. They have straight alpha, and are premultiplied on their way to the device.</summary>
public sealed class Texture2D(int width, int height) : Texture(width, height)
{
    /// <summary>The rows of a band, of which the device is sent those that have changed.</summary>
    internal const int BAND_ROWS = 64;

    private readonly Color32[] m_Pixels = new Color32[width * height];
    private readonly bool[] m_ChangedBands = new bool[(height + BAND_ROWS - 1) / BAND_ROWS];
    private List<Rasterizer.Painting>? m_Unplaced;

    public static Texture2D White { get; } = Solid(Color.White);

    /// <summary>The pixels, row after row from the bottom. Changes show after <see cref="Apply()"/>.</summary>
    public Span<Color32> Pixels
    {
        get
        {
            PlacePaintings();
            return m_Pixels;
        }
    }

    /// <summary>The rows that have changed since the device last cleared this.</summary>
    internal (int Start, int End) ChangedRows { get; set; }

    /// <summary>
    /// Which bands of rows hold rows that have changed since the device last cleared this. An atlas paints pictures all over a page
    /// in one frame, and the rows between them need not be sent again.
    /// </summary>
    internal Span<bool> ChangedBands => m_ChangedBands;

    /// <summary>
    /// Whether nothing but <see cref="Apply(int, int)"/> has changed its pixels since it was made clear, so that the device need only be
    /// sent the rows applied since, as an atlas's new page, which fills up over many frames, is.
    /// </summary>
    internal bool StartsClear { get; init; }

    public static Texture2D Solid(Color color)
    {
        var texture = new Texture2D(1, 1);
        texture.SetPixel(0, 0, color);
        return texture;
    }

    public Color GetPixel(int x, int y) => Pixels[x + y * Width];

    public void SetPixel(int x, int y, Color color) => Pixels[x + y * Width] = color;

    public void Apply() => Apply(0, Height);

    /// <summary>Sends a band of rows to the device, which is cheaper than all of a large texture.</summary>
    public void Apply(int firstRow, int rowCount)
    {
        var (start, end) = ChangedRows;
        ChangedRows = start == end ? (firstRow, firstRow + rowCount) : (int.Min(start, firstRow), int.Max(end, firstRow + rowCount));
        if (rowCount > 0) m_ChangedBands.AsSpan(firstRow / BAND_ROWS, (firstRow + rowCount - 1) / BAND_ROWS - firstRow / BAND_ROWS + 1).Fill(true);
        Version++;
    }

    /// <summary>Has a picture that a worker draws take its place before the pixels are next read.</summary>
    internal void PlaceLater(in Rasterizer.Painting painting) => (m_Unplaced ??= []).Add(painting);

    /// <summary>
    /// Puts the pictures drawn on workers in their places, in the order in which they were asked for, waiting for those that are not
    /// done. The device calls it before it looks for changes. A drawing that fails leaves its rectangle as it was.
    /// </summary>
    internal void PlacePaintings() => PlacePaintings(waits: true);

    /// <summary>Puts in their places those of the pictures drawn on workers that are done, and leaves the others to be drawn on.</summary>
    internal void PlaceFinishedPaintings() => PlacePaintings(waits: false);

    private void PlacePaintings(bool waits)
    {
        if (m_Unplaced is not { Count: > 0 } unplaced) return;

        // Placing reads the pixels, which would place these again.
        m_Unplaced = null;
        var kept = 0;
        for (var i = 0; i < unplaced.Count; i++)
        {
            var painting = unplaced[i];
            if (!waits && !painting.Drawing.IsCompleted)
            {
                unplaced[kept++] = painting;
                continue;
            }

            try
            {
                Rasterizer.Place(this, painting);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
        }

        unplaced.RemoveRange(kept, unplaced.Count - kept);
        m_Unplaced = unplaced;
    }
}
