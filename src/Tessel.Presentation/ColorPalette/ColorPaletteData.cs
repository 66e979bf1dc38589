namespace Tessel.ColorPalette;

/// <summary>One palette: a value for each colour of the manager's master list.</summary>
public class ColorPaletteData : Asset
{
    public StringColorDataDictionary m_SavedColors = StringColorDataDictionary.New<StringColorDataDictionary>();
    public bool m_DataSaved = true;

    /// <summary>Does nothing: a running program does not store its palettes.</summary>
    public void SaveData() { }
}
