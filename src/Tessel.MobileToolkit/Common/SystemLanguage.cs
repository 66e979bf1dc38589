namespace Tessel.MobileToolkit.Common;

/// <summary>
/// The mobile services' consent texts are French on a French system and English on any other. What stands in for an outside
/// service (a placeholder ad, the phone's own dialogs) speaks as that service would: in the system's language, among those that
/// the game comes in.
/// </summary>
public static class SystemLanguage
{
    public static string Choose(string english, string french) => Application.Language.TwoLetterISOLanguageName == "fr" ? french : english;

    public static string Choose(string english, string french, string italian, string spanish, string german, string chinese) =>
        Application.Language.TwoLetterISOLanguageName switch
        {
            "fr" => french,
            "it" => italian,
            "es" => spanish,
            "de" => german,
            "zh" => chinese,
            _ => english,
        };
}
