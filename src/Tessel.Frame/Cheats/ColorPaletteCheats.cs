namespace Tessel.ColorPalette.Cheats;

/// <summary>The method for a game's own palette cheat to call. It is not on the menu by itself.</summary>
public static class ColorPaletteCheats
{
    public static void ChangeColorPalette(ColorPaletteData data)
    {
        if (Scene.Find<ColorPaletteManager>() is { } manager) manager.LoadColorPalette(data);
        else Debug.LogWarning("[Color Palette] Trying to use Color Palette but no Color Palette Manager is present in the scene");
    }
}
