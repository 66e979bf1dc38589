namespace Tessel.QuickEngine;

/// <summary>A colour property of a material.</summary>
public sealed class QuickMaterialColor(Material material, string colorName) : QuickColor
{
    protected override Color Value { get => material.GetColor(colorName); set => material.SetColor(colorName, value); }
}
