namespace Tessel.Metaballs;

/// <summary>An image effect that melts bright blobs on a black or clear ground into each other. It works at quarter size.</summary>
public class MetaballBlur : Component, IImageEffect
{
    private const int SHRINK = 4;

    // Tells the shader to apply its threshold. Before the last pass, that would throw away the very blur that joins the blobs.
    private const string IS_LAST_PASS = "_IsLastPass";

    private static Material? m_Material;

    public int iterations = 3;

    /// <summary>How much further apart the taps of each pass are than those of the one before.</summary>
    public float blurSpread = 0.6f;

    public Shader? blurShader = Resources.Get<Shader>("Shaders/MetaballBlur");

    static MetaballBlur() => Runtime.Stopped += static () => m_Material = null;

    /// <summary>The material that all instances share, made by the first that needs it.</summary>
    public Material material => m_Material ??= new(blurShader ?? throw new InvalidOperationException($"{this} has no shader."));

    public void OnRenderImage(RenderTexture source, RenderTexture destination)
    {
        var current = Graphics.GetTemporary(source.Width / SHRINK, source.Height / SHRINK);
        DownSample4x(source, current);
        for (var iteration = 0; iteration < iterations; iteration++)
        {
            var next = Graphics.GetTemporary(current.Width, current.Height);
            FourTapCone(current, next, iteration);
            Graphics.ReleaseTemporary(current);
            current = next;
        }

        Graphics.Copy(current, destination);
        Graphics.ReleaseTemporary(current);
    }

    public void DownSample4x(RenderTexture source, RenderTexture dest) => TapCorners(source, dest, 1, isLastPass: false);

    public void FourTapCone(RenderTexture source, RenderTexture dest, int iteration) =>
        TapCorners(source, dest, blurSpread * iteration + 0.5f, isLastPass: iteration == iterations - 1);

    protected override void OnFirstFrame()
    {
        if (blurShader is null || !material.Shader.IsSupported) Enabled = false;
    }

    protected override void OnDisable() => m_Material = null;

    private void TapCorners(RenderTexture source, RenderTexture dest, float offset, bool isLastPass)
    {
        material.SetFloat(IS_LAST_PASS, isLastPass ? 1 : 0);
        Graphics.BlitMultiTap(source, dest, material, new(-offset, -offset), new(-offset, offset), new(offset, offset), new(offset, -offset));
    }
}
