namespace Tessel.ColorPalette;

/// <summary>A colour and the name under which it is shown.</summary>
public struct ColorData(string name, Color color)
{
    public string m_Name = name;
    public Color m_Color = color;
}
