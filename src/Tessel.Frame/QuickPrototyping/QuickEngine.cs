using Engine.UI;

namespace Tessel.QuickEngine;

/// <summary>Lets a prototype write <c>this.position().y += 1</c> or <c>image.color().a = 0.5f</c>. Each call allocates a small wrapper.</summary>
public static class QuickEngine
{
    public static QuickTransformLocalPosition localPosition(this Component component) => new(component.Transform);

    public static QuickTransformPosition position(this Component component) => new(component.Transform);

    public static QuickTransformLocalRotation localRotation(this Component component) => new(component.Transform);

    public static QuickTransformRotation rotation(this Component component) => new(component.Transform);

    public static QuickTransformLocalScale localScale(this Component component) => new(component.Transform);

    /// <exception cref="InvalidCastException">The component is not on an interface element.</exception>
    public static QuickTransformAnchoredPosition anchoredPosition(this Component component) => new((RectTransform)component.Transform);

    public static QuickImageColor color(this Image image) => new(image);

    public static QuickSpriteRendererColor color(this SpriteRenderer spriteRenderer) => new(spriteRenderer);

    public static QuickMaterialColor color(this Material material, string colorName) => new(material, colorName);
}
