using Engine.UI;

namespace Tessel.Localization;

public static class LocalizationTools
{
    /// <summary>Shows a text of the table on a label now, and keeps it in the active language from then on.</summary>
    public static void Localize(this Label text, string textID, LocalizationEngine.Case casing, params string[] variables)
    {
        var localized = text.Entity.GetOrAdd<LocalizedRichText>();
        (localized.TextID, localized.Variables, localized.Case) = (textID, variables, casing);
        localized.RefreshText();
    }
}
