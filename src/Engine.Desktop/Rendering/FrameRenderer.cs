/*
 * Draws the cameras and then the overlay into Frame, or into a camera's own target. A camera that
 * fills its target and has no image effects draws straight into it; otherwise it draws into a
 * temporary picture, which goes through the effects and is copied into place. For each scene,
 * SceneRenderer prepares first, because its shadow map binds another target; then come the opaque
 * part and the blended things. Edges are smoothed by multisampling or, on a software renderer, by
 * a filter pass between the two.
 */
namespace Engine.Desktop;

/// <summary>Puts a frame together: each camera in its order, with its image effects, and then the overlay.</summary>
internal sealed class FrameRenderer(Painter painter, DebugLines lines, bool antiAliasing) : IDisposable
{
    private readonly SceneRenderer m_Scene = new(painter, lines, shadowResolution: painter.IsSoftware ? 832 : 2048);
    private readonly Material m_SmoothEdges = Painter.DeviceMaterial("SmoothEdges");

    /// <summary>The frame is kept apart from the window, so that it can be read and shown again at any time.</summary>
    public RenderTexture Frame { get; private set; } = new(1, 1);

    public void Draw()
    {
        // A change of size makes a new object, so a reference to Frame from before then is to a
        // released texture.
        if (Frame.Width != Screen.Width || Frame.Height != Screen.Height)
        {
            Frame.Release();
            Frame = new(Screen.Width, Screen.Height) { Name = "Frame" };
        }

        using var cameras = Scratch<Camera>.Rent();
        cameras.Items.AddRange(Camera.All);
        cameras.Items.Sort(static (a, b) => DrawingPlace(a).CompareTo(DrawingPlace(b)));
        // The clear can be skipped only if some camera covers the whole frame with a background of
        // its own. Otherwise pixels of the last frame could show beside the viewports or under a
        // camera that keeps what is there.
        if (!cameras.Items.Exists(static camera => camera is { Target: null, Background: not CameraBackground.Keep } && camera.Viewport == Rect.Unit))
        {
            Graphics.Clear(Frame, Color.Black);
        }

        foreach (var camera in cameras.Items) Draw(camera);
        m_Scene.DrawOverlay(Frame);
    }

    public void Dispose() => m_Scene.Dispose();

    // Among equals, those that draw into a texture go first, since the others may show it.
    private static (int, bool, long) DrawingPlace(Camera camera) => (camera.DrawOrder, camera.Target is null, camera.Order);

    private void Draw(Camera camera)
    {
        var (target, area) = (camera.Target ?? Frame, PixelArea.Nearest(camera.PixelRect));
        // A narrow viewport can round to nothing: edges at 0 and 0.4 both become 0, which leaves
        // no pixels to draw.
        if (area.Size.X <= 0 || area.Size.Y <= 0) return;

        using var effects = Scratch<IImageEffect>.Rent();
        for (var i = 0; i < camera.Entity.Components.Count; i++)
        {
            if (camera.Entity.Components[i] is IImageEffect effect and Component { IsActiveAndEnabled: true }) effects.Items.Add(effect);
        }

        // DrawScene sets its viewport to the whole target, so a camera that covers only a part
        // needs a picture of its own size.
        if (effects.Items.Count == 0 && area == PixelArea.Of(target))
        {
            DrawScene(camera, target);
            return;
        }

        var picture = Graphics.GetTemporary(area.Size.X, area.Size.Y, target.Format);
        // Such a camera draws over what the target already shows, so the picture has to start with
        // those pixels before it is copied back over them.
        if (camera.Background == CameraBackground.Keep) painter.Copy(target, area, picture, PixelArea.Of(picture));
        DrawScene(camera, picture);
        // Apply releases the picture it is given and returns another, so just one is left to
        // release at the end.
        foreach (var effect in effects.Items) picture = Apply(effect, picture);
        painter.Copy(picture, PixelArea.Of(picture), target, area);
        Graphics.ReleaseTemporary(picture);
    }

    private void DrawScene(Camera camera, RenderTexture target)
    {
        m_Scene.Prepare(camera);

        var surface = painter.Copies.Of(target);
        // Both ways of smoothing draw elsewhere and then write over the target, which would lose
        // the pixels that Keep leaves in place.
        var smooths = antiAliasing && camera.Background != CameraBackground.Keep && target.Format == TextureFormat.Rgba8;
        var samples = smooths && !painter.IsSoftware ? surface.Multisampled : null;
        if (smooths && samples is null && m_Scene.HasSolids) DrawOpaqueAndSmoothEdges(camera, target);
        else
        {
            if (samples is null) surface.BindForDrawing(needsDepth: true);
            else samples.BindForDrawing();
            DrawOpaque(camera, target);
        }

        m_Scene.DrawBlended();
        // The blended things went into the samples too, so these are resolved only now.
        samples?.ResolveInto(surface);
    }

    private void DrawOpaque(Camera camera, RenderTexture target)
    {
        painter.SetViewport(PixelArea.Of(target));
        painter.Clear(camera.Background == CameraBackground.Keep ? null : camera.BackgroundColor);
        m_Scene.DrawOpaque(camera);
    }

    // On a software renderer this takes a fraction of the time of multisampling. It comes before blended things, so text stays sharp.
    private void DrawOpaqueAndSmoothEdges(Camera camera, RenderTexture target)
    {
        var rough = Graphics.GetTemporary(target.Width, target.Height);
        // The solids are drawn with the target's own depth, so that the blended things, drawn into
        // the target later, are still hidden behind them.
        painter.Copies.Of(rough).BindWithDepthOf(painter.Copies.Of(target));
        DrawOpaque(camera, rough);
        painter.Copies.Of(rough).ReturnDepth();

        Graphics.Blit(rough, target, m_SmoothEdges);
        Graphics.ReleaseTemporary(rough);
        painter.StartWork();
    }

    private static RenderTexture Apply(IImageEffect effect, RenderTexture source)
    {
        var result = Graphics.GetTemporary(source.Width, source.Height, source.Format);
        try
        {
            effect.OnRenderImage(source, result);
        }
        catch (Exception exception)
        {
            // After a failure the two change places: the untouched source is returned and the
            // perhaps half-drawn result is released, so the effect is skipped and the frame goes
            // on.
            Log.Exception(exception, effect);
            (source, result) = (result, source);
        }

        Graphics.ReleaseTemporary(source);
        return result;
    }
}
