namespace Engine.Desktop;

/// <summary>The box, seen from the sun, around the part of a camera's view that gets shadows.</summary>
/// <param name="TexelSize">The longer side of a texel of the shadow map, in world units.</param>
internal readonly record struct ShadowVolume(Matrix4x4 ViewProjection, float TexelSize)
{
    // How far towards the sun from the view something can be and still cast a shadow into it.
    private const float CASTER_REACH = 60;
    private const float SIZE_STEP = 1.125f;

    /// <summary>The box grows in steps and moves by whole texels, so that the edges of shadows stand still while the camera travels.</summary>
    public static ShadowVolume Around(Camera camera, Sun sun, int resolution)
    {
        // The track runs along z. Laying the map's rows along it keeps the edges of what stands square to the track straight.
        var direction = sun.Transform.Forward;
        var rotation = Quaternion.LookRotation(direction, MathF.Abs(direction.Z) < 0.99f ? Vector3.Forward : Vector3.Up);
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var eye = camera.Transform.Position;
        for (var i = 0; i < 9; i++)
        {
            var spot = new Vector2(i % 3, i / 3) / 2;
            var near = camera.ViewportToWorld(new(spot, camera.NearClip));
            var far = camera.ViewportToWorld(new(spot, MathF.Min(sun.ShadowDistance, camera.FarClip)));
            if (!camera.Orthographic) far = eye + Vector3.ClampLength(far - eye, sun.ShadowDistance);

            (near, far) = (Vector3.Transform(near, toSunSpace), Vector3.Transform(far, toSunSpace));
            (min, max) = (Vector3.Min(min, Vector3.Min(near, far)), Vector3.Max(max, Vector3.Max(near, far)));
        }

        var size = new Vector3(StepUp(max.X - min.X), StepUp(max.Y - min.Y), StepUp(max.Z - min.Z) + CASTER_REACH);
        var texel = size / resolution;
        var center = Vector3.Round(((min + max) / 2 - new Vector3(0, 0, CASTER_REACH / 2)) / texel) * texel;
        return new(toSunSpace * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(new Vector3(2) / size), MathF.Max(texel.X, texel.Y));
    }

    private static float StepUp(float length) => MathF.Pow(SIZE_STEP, MathF.Ceiling(MathF.Log(length * 1.02f, SIZE_STEP)));
}
