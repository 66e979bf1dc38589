namespace Tessel.ColorPalette;

/// <summary>The recolouring that the manager and the linkers share.</summary>
public static class ColorPaletteBase
{
    /// <summary>The present value of a master colour; white when there is none of that id.</summary>
    public static Color GetTargetPaletteColorWithID(string? ID) =>
        ID is not null && ColorPaletteManager.Instance is { } manager && manager.ColorsDictionary.TryGetValue(ID, out var data)
            ? data.m_Color
            : Color.White;

    /// <summary>Applies the entries that the lists describe; none when they differ in length, except that ids may run short.</summary>
    public static void SetMaterialColors(List<Material?>? materials, List<bool> changeMaterialsColor, List<string> colorIDs, List<int> colorsIndexes)
    {
        if (materials is null || materials.Count != changeMaterialsColor.Count || materials.Count != colorsIndexes.Count) return;

        for (var i = 0; i < int.Min(materials.Count, colorIDs.Count); i++)
        {
            if (changeMaterialsColor[i] && materials[i] is { } material
                && material.Shader.ColorProperties.ElementAtOrDefault(colorsIndexes[i]) is { } property)
            {
                material.SetColor(property, GetTargetPaletteColorWithID(colorIDs[i]));
            }
        }
    }

    /// <summary>Which colour goes to which material, as parallel lists.</summary>
    public class ColorPaletteBaseVariables
    {
        public List<string> m_ColorIDs = [];

        /// <summary>For each material, a position among the colour properties of its shader.</summary>
        public List<int> m_ColorsIndexes = [];

        public List<Material?> m_Materials = [];
        public List<bool> m_ChangeMaterialsColor = [];

        public List<string> ColorIDs => m_ColorIDs;
        public List<int> ColorsIndexes => m_ColorsIndexes;
        public List<bool> ChangeMaterialsColor => m_ChangeMaterialsColor;
        public List<Material?> Materials { get => m_Materials; set => m_Materials = value; }
    }
}
