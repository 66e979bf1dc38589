using System.Runtime.InteropServices;
using Engine.UI;

namespace Engine.Desktop;

/// <summary>Collects and draws what one camera, or the overlay, sees.</summary>
internal sealed class SceneRenderer(Painter painter, DebugLines lines, int shadowResolution) : IDisposable
{
    // The features that a software renderer may leave out, since it pays for every triangle on one thread.
    private const float GRAIN_IN_PIXELS = 4;
    private const float GRAIN_IN_SHADOW_TEXELS = 5;

    private const float LARGE_TRIANGLE = 20;

    private readonly DrawQueue m_Queue = new();
    private readonly DrawList m_Opaque = new();
    private readonly DrawList m_Blended = new();
    private readonly ShadowMap m_Shadows = new(painter, shadowResolution);
    private readonly Material m_Sky = Painter.DeviceMaterial("Sky");
    private ViewUniforms m_View;

    /// <summary>Whether what was prepared has an opaque part.</summary>
    public bool HasSolids => !m_Opaque.IsEmpty;

    /// <summary>Sorts out what a camera sees and draws its shadow map, which leaves another target bound.</summary>
    public void Prepare(Camera camera)
    {
        var (air, sun) = (Atmosphere.Current, Sun.Current);
        var fogEnd = camera.Background == CameraBackground.Sky ? MathF.Min(air.FogEnd, camera.FarClip) : float.PositiveInfinity;
        var (view, projection) = (camera.ViewMatrix, camera.ProjectionMatrix);

        m_View = new(view * projection, camera.Transform.Position);
        Matrix4x4.Invert(view with { Translation = default } * projection, out m_View.ClipToWorld);
        if (float.IsFinite(fogEnd))
        {
            var start = air.FogStart * fogEnd / air.FogEnd;
            m_View.Fog = new(start, 1 / MathF.Max(fogEnd - start, 0.001f), 0, 0);
        }

        var volume = ShadowVolume.Around(camera, sun, m_Shadows.Resolution);
        GivingWay.Arrange(camera);
        Collect(camera, fogEnd, sun, volume);
        SendPictures();
        m_Shadows.Draw(volume, sun, ref m_View);
    }

    /// <summary>Draws the sky and the opaque part of what was prepared into the bound target, which has been cleared.</summary>
    public void DrawOpaque(Camera camera)
    {
        painter.SetView(m_View, usesDepth: true);
        m_Opaque.Flush(painter);
        if (camera.Background == CameraBackground.Sky && painter.Use(m_Sky) is not null) painter.DrawUnitSquare(Instance.Plain);
    }

    public void DrawBlended()
    {
        painter.SetView(m_View, usesDepth: true);
        m_Blended.Flush(painter);
        lines.Draw(painter, m_View);
    }

    public void DrawOverlay(RenderTexture target)
    {
        var renderers = Renderer.All;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (!renderers[i].IsOverlay) continue;

            foreach (ref readonly var item in ItemsOf(renderers[i], null)) m_Blended.AddInOrder(item, 0);
        }

        m_Queue.Items.Clear();
        SendPictures();
        painter.BeginFlat(target, PixelArea.Of(target), Screen.Size);
        m_Blended.Flush(painter);
    }

    public void Dispose() => m_Shadows.Dispose();

    private void Collect(Camera camera, float fogEnd, Sun sun, in ShadowVolume volume)
    {
        var (frustum, eye, forward) = (new Frustum(m_View.ViewProjection), camera.Transform.Position, camera.Transform.Forward);
        var shadowed = new Frustum(volume.ViewProjection);
        var shadowGrain = painter.IsSoftware ? GRAIN_IN_SHADOW_TEXELS * volume.TexelSize : 0;
        var grainAtUnitDepth = painter.IsSoftware ? GRAIN_IN_PIXELS * 2 / (camera.ProjectionMatrix.M22 * camera.PixelRect.Height) : 0;
        var renderers = Renderer.All;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.IsOverlay || !Layers.Includes(camera.CullingMask, renderer.Entity.Layer)) continue;

            var bounds = renderer.Bounds;
            var seen = frustum.Touches(bounds);
            var casts = renderer.CastsShadows && sun.ShadowStrength > 0 && shadowed.Touches(bounds);
            if (!seen && !casts) continue;

            var (range, radius) = (Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max)), bounds.Extents.Length());
            var depth = Vector3.Dot(bounds.Center - eye, forward);
            var grain = grainAtUnitDepth * (camera.Orthographic ? 1 : depth - Vector3.Dot(bounds.Extents, Vector3.Abs(forward)));
            foreach (ref readonly var item in ItemsOf(renderer, camera))
            {
                if (painter.IsSoftware && item.Mesh.DeviceCopy is null) UploadStandIns(item.Mesh);

                var opaque = item.Material.Shader.Passes[0].IsOpaque;
                if (casts && opaque) m_Shadows.AddCaster(item.WithoutDetail(shadowGrain));
                if (!seen || (range > fogEnd && item.Material.ReceivesFog)) continue;

                var features = (range < sun.ShadowDistance && item.Material.ReceivesShadows ? ShaderFeatures.Shadows : 0)
                    | (2 * radius > LARGE_TRIANGLE && item.LongestEdge > LARGE_TRIANGLE ? ShaderFeatures.LargeTriangles : 0);

                // Counting the size sends the ground to the back, behind all that stands on it.
                if (opaque) m_Opaque.AddToBatch(item.WithoutDetail(grain), item.Material, depth + radius, features);
                else m_Blended.AddInOrder(item, depth, features);
            }
        }
    }

    // What was collected has painted its pictures. Sent before anything is drawn with them, a page need not wait on a software
    // renderer for the drawing that it has already been asked to do with the page as it was.
    private static void SendPictures()
    {
        Atlas.ForScreen.SendPages();
        Atlas.ForWorld.SendPages();
    }

    // All at once, so that a model which has been seen never takes more of the device's memory later.
    private void UploadStandIns(Mesh mesh)
    {
        foreach (var standIn in mesh.StandIns) painter.Copies.Of(standIn);
    }

    private ReadOnlySpan<DrawItem> ItemsOf(Renderer renderer, Camera? camera)
    {
        m_Queue.Items.Clear();
        m_Queue.Source = renderer;
        try
        {
            renderer.Submit(m_Queue, camera);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, renderer);
        }

        m_Queue.Items.RemoveAll(static item => item.IsEmpty);
        return CollectionsMarshal.AsSpan(m_Queue.Items);
    }
}
