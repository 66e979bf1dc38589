using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A band through a row of points that faces the camera, with round joins and ends. A texture runs along it once.</summary>
public abstract class RibbonRenderer : Renderer
{
    private const int PROFILE_HEIGHT = 16;

    private readonly Mesh m_Mesh = new() { Name = "Ribbon" };

    private protected RibbonRenderer() => CastsShadows = false;

    /// <summary>In world units, whatever the transform's scale.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from the first point at 0 to the last at 1.</summary>
    public AnimationCurve? WidthOverLength { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour, from the first point at 0 to the last at 1.</summary>
    public Gradient? ColorOverLength { get; set; }

    public override Bounds Bounds
    {
        get
        {
            using var points = Scratch<Vector3>.Rent();
            CollectPoints(points.Items);
            var bounds = new Bounds(points.Items is [var first, ..] ? first : Transform.Position, Vector3.Zero);
            foreach (var point in points.Items) bounds = bounds.Including(new(point, new(2 * Width)));
            return bounds;
        }
    }

    private protected virtual bool IsClosed => false;

    // Clear along its two edges, which keeps them smooth where there is no multisampling.
    private static Texture2D Profile => field ??= PaintProfile();

    internal override void Submit(DrawQueue queue, Camera? camera)
    {
        using var points = Scratch<Vector3>.Rent();
        CollectPoints(points.Items);
        if (camera is null || points.Items.Count == 0) return;

        using var shape = new MeshScratch();
        new RibbonTessellator(this, camera, shape).Add(CollectionsMarshal.AsSpan(points.Items), IsClosed);
        shape.CopyTo(m_Mesh);
        queue.Add(m_Mesh, 0, GivenMaterial ?? SharedMaterials.Showing(Profile), Matrix4x4.Identity, Color);
    }

    protected override void OnDestroy() => m_Mesh.Release();

    /// <summary>Adds the points of the band, in world space.</summary>
    private protected abstract void CollectPoints(List<Vector3> points);

    private static Texture2D PaintProfile()
    {
        var texture = new Texture2D(1, PROFILE_HEIGHT);
        texture.Pixels.Fill(Color.White);
        texture.Pixels[0] = texture.Pixels[^1] = Color.White.WithAlpha(0);
        texture.Apply();
        return texture;
    }
}
