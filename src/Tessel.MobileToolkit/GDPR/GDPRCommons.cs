/*
 * Loads the consent texts from a JSON text asset named by the project type's prefix and the
 * language, for example "gdpr_fr".
 */
using System.Text.Json.Nodes;
using Tessel.MobileToolkit.Common;

namespace Tessel.MobileToolkit.GDPR;

/// <summary>Finds the consent texts in the system's language.</summary>
public static class GDPRCommons
{
    public static readonly IReadOnlyDictionary<ProjectType, string> LOCALIZATION_PREFIXES = new Dictionary<ProjectType, string>
    {
        [ProjectType.Production] = "gdpr_",
        [ProjectType.VZero] = "gdpr_",
    };

    /// <summary>
    /// A project type without a prefix throws. JSON that holds only null gives an empty object.
    /// </summary>
    public static JsonNode GetLocalizationDictionary(ProjectType projectType)
    {
        var name = LOCALIZATION_PREFIXES[projectType] + SystemLanguage.Choose("en", "fr");
        return JsonNode.Parse(Resources.Get<TextAsset>(name).Text) ?? new JsonObject();
    }
}
