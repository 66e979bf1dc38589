namespace Tessel.MobileToolkit.Common;

/// <summary>The mobile services speak French on a French system and English on any other.</summary>
public static class SystemLanguage
{
    public static string Choose(string english, string french) => Application.Language.TwoLetterISOLanguageName == "fr" ? french : english;
}
