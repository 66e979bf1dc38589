public static class CameraExtensions
{
    /// <summary>Lets the camera see the named layer.</summary>
    public static void AddCulling(this Camera c, string maskName) => c.CullingMask |= MaskOf(maskName);

    /// <summary>Hides the named layer from the camera.</summary>
    public static void RemoveCulling(this Camera c, string maskName) => c.CullingMask &= ~MaskOf(maskName);

    public static Vector2 GetNormalizedScreenPosition(this Camera c, Vector3 position) => c.WorldToScreen(position).XY / c.PixelRect.Size;

    public static void SetHorizontalFOV(this Camera c, float fov) => c.FieldOfView = Camera.VerticalFieldOfView(fov, c.Aspect);

    public static void SetHorizontalOrthographicSize(this Camera c, float size) => c.OrthographicSize = size / c.Aspect;

    /// <summary>The point under a pixel on the plane that faces the camera at a distance.</summary>
    public static Vector3 GetWorldPositionOnPlane(this Camera c, Vector3 screenPosition, float distanceFromCamera) =>
        c.ScreenToWorld(screenPosition.SetZ(distanceFromCamera));

    private static int MaskOf(string maskName) =>
        string.IsNullOrEmpty(maskName) ? throw new ArgumentNullException(nameof(maskName)) : Layers.Mask(Layers.Find(maskName));
}
