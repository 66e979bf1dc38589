using System.Text.Json.Nodes;

namespace Tessel.MobileToolkit.GDPR;

/// <summary>Finds the consent texts: French on a French system, English on any other.</summary>
public static class GDPRCommons
{
    public static readonly IReadOnlyDictionary<ProjectType, string> LOCALIZATION_PREFIXES = new Dictionary<ProjectType, string>
    {
        [ProjectType.Production] = "gdpr_",
        [ProjectType.VZero] = "gdpr_",
    };

    public static JsonNode GetLocalizationDictionary(ProjectType projectType)
    {
        var language = Application.Language.TwoLetterISOLanguageName == "fr" ? "fr" : "en";
        return JsonNode.Parse(Resources.Get<TextAsset>(LOCALIZATION_PREFIXES[projectType] + language).Text) ?? new JsonObject();
    }
}
