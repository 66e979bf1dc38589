using Tessel.Core.Singletons;
using static Tessel.ColorPalette.ColorPaletteBase;

namespace Tessel.ColorPalette;

/// <summary>The master list of a scene's named colours, and the palettes that can be loaded into it.</summary>
public class ColorPaletteManager : SingletonBehaviour<ColorPaletteManager>
{
    public const string LOG_NULL_PALETTE_DATA_LOAD = "You can't load data in a ColorPaletteData equal to null!";
    public const string LOG_NULL_PALETTE_DATA_SAVE = "You can't save data in a ColorPaletteData equal to null!";

    public StringColorDataDictionary m_ColorsDictionary = StringColorDataDictionary.New<StringColorDataDictionary>();

    /// <summary>The shared materials that the manager recolours itself.</summary>
    public ColorPaletteBaseVariables m_ColorPaletteBaseVariables = new();

    public List<ColorPaletteData?> m_ColorPaletteData = [];
    public int m_CurrentLoadedPalette;

    static ColorPaletteManager() => Runtime.Stopped += () => OnColorsChanged = null;

    public static event Action<ColorPaletteData?>? OnColorsChanged;

    public StringColorDataDictionary ColorsDictionary => m_ColorsDictionary;
    public ColorPaletteBaseVariables ColorPaletteBaseVariables => m_ColorPaletteBaseVariables;
    public List<ColorPaletteData?> ColorPaletteData => m_ColorPaletteData;
    public ColorPaletteData? CurrentLoadedPalette => m_ColorPaletteData.ElementAtOrDefault(m_CurrentLoadedPalette);

    private IEnumerable<StringColorDataDictionary> SavedColors => m_ColorPaletteData.OfType<ColorPaletteData>().Select(data => data.m_SavedColors);

    public void LoadColorPalette(ColorPaletteData cpd)
    {
        if (m_ColorPaletteData.Count == 0) return;

        var index = m_ColorPaletteData.IndexOf(cpd);
        if (index >= 0) LoadColorPalette(index);
        else Debug.LogWarning("[Color Palette] Trying to load a ColorPaletteData that is not referenced in the ColorPaletteDataManager");
    }

    /// <summary>Copies a palette's values into the master list. A colour that the palette lacks keeps its value.</summary>
    public void LoadColorPalette(int index)
    {
        if (m_ColorPaletteData.Count == 0) return;

        var palette = PaletteAt(index, LOG_NULL_PALETTE_DATA_LOAD);
        m_CurrentLoadedPalette = index;
        if (palette is null) return;

        foreach (var (id, saved) in palette.m_SavedColors)
        {
            if (m_ColorsDictionary.TryGetValue(id, out var master)) m_ColorsDictionary[id] = master with { m_Color = saved.m_Color };
        }

        UpdateColors();
    }

    public void UpdateColors()
    {
        ChangeColors();
        OnColorsChanged?.Invoke(CurrentLoadedPalette);
    }

    /// <summary>Recolours the manager's own materials only.</summary>
    public void ChangeColors()
    {
        var entries = m_ColorPaletteBaseVariables;
        SetMaterialColors(entries.Materials, entries.ChangeMaterialsColor, entries.ColorIDs, entries.ColorsIndexes);
    }

    public void SaveColors(int index)
    {
        if (PaletteAt(index, LOG_NULL_PALETTE_DATA_SAVE) is not { } palette) return;

        foreach (var (id, master) in m_ColorsDictionary) palette.m_SavedColors[id] = master;
    }

    /// <summary>Gives a palette the ids and names of the master list, with white where it has no value, and adds it.</summary>
    public void InitializeNewData(ColorPaletteData data)
    {
        var colors = data.m_SavedColors;
        foreach (var id in StrayIds(data)) colors.Remove(id);
        foreach (var (id, master) in m_ColorsDictionary)
        {
            colors[id] = new(master.m_Name, colors.TryGetValue(id, out var own) ? own.m_Color : Color.White);
        }

        m_ColorPaletteData.Add(data);
    }

    /// <returns>The id of the new colour.</returns>
    public string AddNewColor(string name, Color color)
    {
        var id = Guid.NewGuid().ToString();
        foreach (var colors in SavedColors.Append(m_ColorsDictionary)) colors[id] = new(name, color);
        return id;
    }

    public void RemoveColor(string ID)
    {
        foreach (var colors in SavedColors.Append(m_ColorsDictionary)) colors.Remove(ID);
    }

    /// <summary>Renames a colour in the palettes. The master entry is the caller's to rename.</summary>
    public void UpdateColorName(string ID, string name)
    {
        foreach (var colors in SavedColors)
        {
            if (colors.TryGetValue(ID, out var data)) colors[ID] = data with { m_Name = name };
        }
    }

    public bool ColorNameIsValid(string colorName) => m_ColorsDictionary.Count == 0 || colorName.Any(char.IsLetter);

    public bool ColorNameAlreadyContains(string colorName, string? exceptName = null) =>
        colorName != exceptName && m_ColorsDictionary.Values.Any(data => data.m_Name == colorName);

    public bool PaletteDataContainsGUIDNotFoundInColorsDictionary(ColorPaletteData data, out List<string> colorsNotFound)
    {
        colorsNotFound = StrayIds(data).ConvertAll(id => data.m_SavedColors[id].m_Name);
        return colorsNotFound.Count > 0;
    }

    public bool IsPaletteDataAtIndexEqualToNull(int index) => PaletteAt(index, errorIfNone: null) is null;

    public bool IsPaletteDataEqualToNull(int index, string? message = null) => PaletteAt(index, message) is null;

    /// <exception cref="ArgumentOutOfRangeException">The list holds no palette at that index. Nothing has changed yet.</exception>
    private ColorPaletteData? PaletteAt(int index, string? errorIfNone)
    {
        if ((uint)index >= (uint)m_ColorPaletteData.Count)
        {
            throw new ArgumentOutOfRangeException(
                nameof(index),
                index,
                $"[Color Palette] There is no palette at index {index}: the manager holds {m_ColorPaletteData.Count}.");
        }

        if (m_ColorPaletteData[index] is null && errorIfNone is not null) Debug.LogErrorCat(errorIfNone);
        return m_ColorPaletteData[index];
    }

    // An empty master list has not been set up yet, so it makes strays of nothing.
    private List<string> StrayIds(ColorPaletteData data) =>
        m_ColorsDictionary.Count == 0 ? [] : [.. data.m_SavedColors.Keys.Where(id => !m_ColorsDictionary.ContainsKey(id))];
}
