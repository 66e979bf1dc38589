namespace Engine.Desktop.Tests;

/// <summary>The pieces that the drawing tests build their scenes from.</summary>
internal static class Stage
{
    private static readonly Material s_Lit = Material.Lit(Color.White);
    private static readonly Material s_Unlit = Material.Unlit(Color.White);

    public static Camera Camera(Vector3 position, Vector3 target)
    {
        var camera = Scene.Add(new Entity("Camera") { new Camera() }.At(position)).Get<Camera>();
        camera.Transform.LookAt(target);
        return camera;
    }

    /// <summary>A camera that looks along z at the origin and sees 5 units up and down.</summary>
    public static Camera FlatCamera(Color background)
    {
        var camera = Camera(new(0, 0, -10), Vector3.Zero);
        (camera.Orthographic, camera.Background, camera.BackgroundColor) = (true, CameraBackground.Color, background);
        return camera;
    }

    public static MeshRenderer Block(Color color, Vector3 position, Vector3 size) => Put(Primitives.Cube, s_Lit, color, position, size);

    public static MeshRenderer Ground() => Block(Color.White, new(0, -0.5f, 0), new(16, 1, 400));

    /// <summary>Something solid beside the origin, so that a frame has edges to smooth before a test adds to it.</summary>
    public static MeshRenderer Pebble() => Put(Primitives.Sphere, s_Lit, Color.White, new(2, 0, 0), new(0.1f));

    /// <summary>An unlit, blended square that faces a flat camera.</summary>
    public static MeshRenderer Card(Color color, Vector3 position = default) => Put(Primitives.Quad, s_Unlit, color, position, new(2));

    public static Vector2 PixelOf(this Camera camera, Vector3 point) => camera.WorldToScreen(point).XY;

    public static Color At(this Texture2D picture, Vector2 pixel) => picture.GetPixel((int)pixel.X, (int)pixel.Y);

    private static MeshRenderer Put(Mesh mesh, Material material, Color tint, Vector3 position, Vector3 size) =>
        Scene.Add(new Entity("Shape").At(position).Scaled(size.X, size.Y, size.Z)).Add(new MeshRenderer(mesh, material) { Tint = tint });
}
