namespace Engine;

/// <summary>A view of the scene, along the transform's forward direction.</summary>
public sealed class Camera : Component
{
    public const string MAIN_TAG = "MainCamera";

    /// <summary>The youngest enabled camera whose entity is tagged <see cref="MAIN_TAG"/>. It is known from its creation step on.</summary>
    public static Camera? Main => Created.FindLast(static camera => camera is { IsActiveAndEnabled: true, Entity.Tag: MAIN_TAG });

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000;

    /// <summary>Shifts the frustum sideways and up without turning it, in halves of the view's width and height.</summary>
    public Vector2 Skew { get; set; }

    /// <summary>The share of the screen or target that the camera draws on.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public int CullingMask { get; set; } = Layers.ALL;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int DrawOrder { get; set; }

    public CameraBackground Background { get; set; }
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The texture to draw into instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The pixels of the viewport, as far as it lies on the screen or the target.</summary>
    public Rect PixelRect
    {
        get
        {
            var surface = Target is null ? Screen.Size : new(Target.Width, Target.Height);
            return Rect.FromCorners(Vector2.Max(Viewport.Min, Vector2.Zero) * surface, Vector2.Min(Viewport.Max, Vector2.One) * surface);
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>From the world to the camera's space. The transform's scale plays no part.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to clip space, where depth runs from -1 to 1.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var (scale, depth) = (Vector2.One / HalfExtents, FarClip - NearClip);
            var middle = (FarClip + NearClip) / depth;
            return Orthographic
                ? new(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 2 / depth, 0, -Skew.X, -Skew.Y, -middle, 1)
                : new(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, -Skew.X, -Skew.Y, middle, 1, 0, 0, -2 * FarClip * NearClip / depth, 0);
        }
    }

    /// <summary>The enabled cameras, oldest first.</summary>
    internal static List<Camera> All => PerRun<List<Camera>>.Value;

    private static List<Camera> Created => PerRun<CreatedCameras>.Value;

    // Half the size of the view: in world units, or for a perspective view at a distance of 1.
    private Vector2 HalfExtents => new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Maths.DEG_TO_RAD));

    /// <summary>The vertical field of view that gives a horizontal one at an aspect.</summary>
    public static float VerticalFieldOfView(float horizontal, float aspect) =>
        2 * MathF.Atan(MathF.Tan(horizontal / 2 * Maths.DEG_TO_RAD) / aspect) * Maths.RAD_TO_DEG;

    /// <summary>A point's place in the view, from 0 to 1 each way, with its distance ahead of the camera as z.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        var extents = Orthographic || local.Z == 0 ? HalfExtents : HalfExtents * local.Z;
        return new((local.XY / extents - Skew + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var extents = Orthographic ? HalfExtents : HalfExtents * point.Z;
        return Transform.Position + Transform.Rotation * new Vector3((point.XY * 2 - Vector2.One + Skew) * extents, point.Z);
    }

    /// <summary>A point's pixel, with its distance ahead of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var point = WorldToViewport(world);
        return new(PixelRect.Min + point.XY * PixelRect.Size, point.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(new((point.XY - PixelRect.Min) / PixelRect.Size, point.Z));

    /// <summary>The ray through a pixel, from the near plane on.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var near = ScreenToWorld(new(pixel, NearClip));
        return new(near, ScreenToWorld(new(pixel, NearClip + 100)) - near);
    }

    protected override void OnCreate() => Created.Add(this);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    protected override void OnDestroy() => Created.Remove(this);

    private sealed class CreatedCameras : List<Camera>;
}
