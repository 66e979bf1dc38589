namespace Tessel.Samples;

/// <summary>A material of wavy layers, which show wherever a grid is dug into.</summary>
public static class Strata
{
    /// <param name="box">The world box of the untouched grid. The deeper inside it, the darker.</param>
    /// <param name="layers">How many pairs of layers there are from its bottom to its top.</param>
    public static Material In(Bounds box, float layers, Color topping, Color even, Color odd)
    {
        var material = new Material(Resources.Get<Shader>("Shaders/Strata"));
        material.SetVector("_Center", new(box.Center, 0));
        material.SetVector("_Extents", new(box.Extents, 0));
        material.SetFloat("_Layers", layers);
        material.SetColor("_Topping", topping);
        material.SetColor("_Even", even);
        material.SetColor("_Odd", odd);
        return material;
    }
}
