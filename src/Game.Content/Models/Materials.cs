namespace quillfen.JAQ.Content;

/// <summary>The shared materials. Models carry their colours in their vertices, so that nearly everything is drawn with one.</summary>
public static class Materials
{
    /// <summary>Shows a model in its own colours.</summary>
    public static Material Plain { get; } = Lit(nameof(Plain), Color.White);

    /// <summary>Like <see cref="Plain"/>, for the sea and the islands: they fill much of the view, and no shadow is worth looking up there.</summary>
    public static Material Sunny { get; } = new(Shader.Lit) { Name = nameof(Sunny), Color = Color.White, ReceivesShadows = false };

    /// <summary>For the skyline, which has its light and its haze painted on.</summary>
    public static Material Distant { get; } = new(Shader.Unlit) { Name = nameof(Distant), Color = Color.White, ReceivesFog = false };

    /// <summary>For what is to catch the eye even in shadow: keys, coins, shots.</summary>
    public static Material Glowing { get; } = Lit(nameof(Glowing), Color.White, new(0.2f, 0.15f, 0.03f));

    /// <summary>A hit on an obstacle. It is mild, because an obstacle under fire wears it all the time.</summary>
    public static Material Flash { get; } = Lit(nameof(Flash), Color.White, new(0.36f, 0.3f, 0.22f));

    /// <summary>A hit on what is white under its paint, and would be a blank under <see cref="Flash"/>.</summary>
    public static Material PaintFlash { get; } = Lit(nameof(PaintFlash), new(0.9f, 0.72f, 0.3f), new(0.22f, 0.2f, 0.14f));

    /// <summary>A hit on the squad.</summary>
    public static Material Hurt { get; } = Lit(nameof(Hurt), Palette.Red, new(0.6f, 0.1f, 0.1f));

    public static Material Burnt { get; } = Lit(nameof(Burnt), new(0.25f, 0.23f, 0.28f), new(0.14f, 0.13f, 0.2f));

    /// <summary>The silhouette of a skin that is still locked.</summary>
    public static Material Black { get; } = Lit(nameof(Black), Color.Black, Palette.Ink);

    /// <summary>The colours for the first slot of walls.</summary>
    public static Material[] WallPaints { get; } = Paints(Palette.Orange, Palette.Pink, Palette.Blue, Palette.Violet, Palette.Teal);

    /// <summary>The colours for the first slot of cars.</summary>
    public static Material[] CarPaints { get; } = Paints(Palette.Red, Palette.Gold, Palette.Teal, Palette.Pink, Palette.Orange);

    private static Material[] Paints(params Color[] colors) => [.. colors.Select(color => Lit("Paint", color))];

    private static Material Lit(string name, Color color, Color emission = default)
    {
        var material = new Material(Shader.Lit) { Name = name, Color = color };
        material.SetColor("_Emission", emission);
        return material;
    }
}
