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

    public static JsonNode GetLocalizationDictionary(ProjectType projectType) => JsonNode.Parse(SourceOf(projectType)) ?? new JsonObject();

    /// <summary>The consent texts as they are stored, in JSON.</summary>
    internal static string SourceOf(ProjectType projectType) =>
        Resources.Get<TextAsset>(LOCALIZATION_PREFIXES[projectType] + SystemLanguage.Choose("en", "fr")).Text;
}
