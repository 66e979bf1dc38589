namespace Engine;

/// <summary>What a host that can draw does for <see cref="Graphics"/>.</summary>
internal interface IGraphicsDevice
{
    bool SupportsCompute { get; }

    /// <summary>The latest frame that was drawn.</summary>
    RenderTexture Frame { get; }

    bool Supports(Shader shader);

    /// <summary>Brings the device's copy of a picture up to date now, rather than in the frame that first draws it.</summary>
    void Send(Texture2D picture);

    void Clear(RenderTexture target, Color color);

    void Copy(Texture source, RenderTexture destination);

    void Blit(RenderTexture destination, Material material, int pass, ReadOnlySpan<Vector2> taps);

    /// <param name="placement">From the unit square to the target's pixels.</param>
    void DrawTexture(RenderTexture target, Texture texture, in Matrix4x4 placement, Color tint);

    void DrawLine(Vector3 start, Vector3 end, Color color, float duration, bool depthTest);

    void Dispatch(ComputeShader shader, int kernel, int groupsX, int groupsY, int groupsZ);

    /// <summary>Reads all of a texture, row after row from the bottom.</summary>
    void Read(RenderTexture source, Span<Color32> pixels);

    /// <inheritdoc cref="Read(RenderTexture, Span{Color32})"/>
    void Read(RenderTexture source, Span<Vector4> values);
}
