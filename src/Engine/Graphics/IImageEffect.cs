namespace Engine;

/// <summary>A component beside a camera that reworks the camera's picture. The enabled ones are applied in their order on the entity.</summary>
public interface IImageEffect
{
    /// <summary>Fills the destination, usually with <see cref="Graphics.Blit"/>. Both textures are only lent for the call.</summary>
    void OnRenderImage(RenderTexture source, RenderTexture destination);
}
