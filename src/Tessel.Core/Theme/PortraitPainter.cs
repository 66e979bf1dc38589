/*
 * Rasterises a mesh on the CPU into two shared buffers, colours and depths, at SAMPLES times the
 * picture's resolution in each direction. The constructor does all the painting: Fill keeps the
 * nearest facet at each sample, and DrawOutline then inks around the finished silhouette, so it
 * must come last. Finish only reads the buffers and averages them down into a new texture.
 */
namespace Tessel.Theme;

/// <summary>
/// Paints a model as seen from -z, with the outline that the screens' icons have. It does without the graphics device, so that a
/// picture needs no scene, camera or drawn frame before it can be shown.
/// </summary>
public sealed class PortraitPainter
{
    private const int SIZE = 224;
    private const int SAMPLES = 2;
    private const int GRID = SIZE * SAMPLES;
    private const int OUTLINE = 6 * SAMPLES;

    private static readonly Vector3 s_ToLight = new Vector3(-0.4f, 0.7f, -0.6f).Normalized;
    private static readonly Color s_Shade = new(0.76f, 0.72f, 0.86f);
    private static readonly Color s_Light = new(1.18f, 1.16f, 1.08f);

    private readonly Color32[] m_Colors = new Color32[GRID * GRID];
    private readonly float[] m_Depths = new float[GRID * GRID];

    public PortraitPainter(MeshBuilder model)
    {
        Array.Fill(m_Depths, float.PositiveInfinity);
        var bounds = model.Build().Bounds;
        // Leaves at least 14 samples free on each side, 12 for the outline and 2 spare, so the
        // longer side spans 448 - 28 = 420. That side must not be 0. DrawOutline indexes without
        // bounds checks and relies on this margin.
        var scale = (GRID - 2 * (OUTLINE + SAMPLES)) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        foreach (var facet in model.At(-bounds.Center).Scaled(scale).At(GRID / 2, GRID / 2, 0).Facets) Fill(facet);
        DrawOutline();
    }

    public Texture2D Finish()
    {
        var picture = new Texture2D(SIZE, SIZE) { Filter = TextureFilter.Mipmapped };
        for (var i = 0; i < SIZE * SIZE; i++)
        {
            var sum = Color.Clear;
            for (var sample = 0; sample < SAMPLES * SAMPLES; sample++)
            {
                sum += m_Colors[i % SIZE * SAMPLES + sample % SAMPLES + (i / SIZE * SAMPLES + sample / SAMPLES) * GRID];
            }

            // Dividing by the summed alpha keeps clear samples from darkening an edge: with 2 of 4
            // samples covered, the colour is the mean of those 2 and the alpha is 0.5.
            if (sum.A > 0) picture.Pixels[i] = (sum * (1 / sum.A)).WithAlpha(sum.A / (SAMPLES * SAMPLES));
        }

        picture.Apply();
        return picture;
    }

    private static Color Lit(Vertex vertex) => vertex.Color * Color.Lerp(s_Shade, s_Light, Vector3.Dot(vertex.Normal, s_ToLight));

    private void Fill(Facet facet)
    {
        var (a, b, c) = (facet.A.Position, facet.B.Position, facet.C.Position);
        // Twice the signed area in the xy plane. Its sign tells which way the facet faces;
        // dropping 0 as well keeps the division below valid.
        var area = Vector2.Cross((b - a).XY, (c - a).XY);
        if (area >= 0) return;

        var (colorA, colorB, colorC) = (Lit(facet.A), Lit(facet.B), Lit(facet.C));
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                var (toA, toB, toC) = (a.XY - point, b.XY - point, c.XY - point);
                var shares = new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB)) / area;
                var (depth, i) = (Vector3.Dot(shares, new(a.Z, b.Z, c.Z)), x + y * GRID);
                // A negative share puts the point outside the facet. Smaller z is nearer, and on a
                // tie the facet painted first stays.
                if (shares.X < 0 || shares.Y < 0 || shares.Z < 0 || depth >= m_Depths[i]) continue;

                (m_Depths[i], m_Colors[i]) = (depth, (colorA * shares.X + colorB * shares.Y + colorC * shares.Z).WithAlpha(1));
            }
        }
    }

    private void DrawOutline()
    {
        Color32 ink = UiColors.Ink;
        for (var i = 0; i < m_Colors.Length; i++)
        {
            if (!Covered(i) || (Covered(i - 1) && Covered(i + 1) && Covered(i - GRID) && Covered(i + GRID))) continue;

            for (var y = -OUTLINE; y <= OUTLINE; y++)
            {
                var reach = (int)MathF.Sqrt(OUTLINE * OUTLINE - y * y);
                for (var near = i + y * GRID - reach; near <= i + y * GRID + reach; near++)
                {
                    // Ink leaves the depths alone, so Covered still means the model and the
                    // outline never grows from its own ink.
                    if (!Covered(near)) m_Colors[near] = ink;
                }
            }
        }

        bool Covered(int i) => float.IsFinite(m_Depths[i]);
    }
}
