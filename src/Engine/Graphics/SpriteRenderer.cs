namespace Engine;

/// <summary>A sprite in the world, centred in the transform's plane of x and y.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer() => CastsShadows = false;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>How many of the units of the sprite's size make one unit of the world.</summary>
    public float UnitsPerWorldUnit { get; set; } = 100;

    public override Bounds Bounds => new Bounds(Vector3.Zero, Size.WithZ()).Transformed(Transform.LocalToWorld);

    private Vector2 Size => (Sprite?.Size ?? Vector2.Zero) / UnitsPerWorldUnit;

    internal override void Submit(DrawQueue queue, Camera? camera)
    {
        if (Sprite is null) return;

        var pose = Matrix4x4.CreateScale(Size.WithZ(1)) * Transform.LocalToWorld;
        queue.Add(Sprite.Quad, 0, SharedMaterials.Showing(Sprite.Texture, GivenMaterial), pose, Color);
    }
}
