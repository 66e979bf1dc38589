/*
 * Lets QuickColor's channel setters read and rewrite the colour of the renderer itself.
 */
namespace Tessel.QuickEngine;

/// <summary>A sprite renderer's colour.</summary>
public sealed class QuickSpriteRendererColor(SpriteRenderer spriteRenderer) : QuickColor
{
    protected override Color Value { get => spriteRenderer.Color; set => spriteRenderer.Color = value; }
}
