using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Tessel.Core.Singletons;
using Tessel.CSV;

namespace Tessel.Localization;

/// <summary>
/// Texts in the player's language, from a table with a line for each text id and a column for each <see cref="Language"/>.
/// In a scene without an engine the language is English and no text is known.
/// </summary>
public class LocalizationEngine : ProtectedSingletonBehaviour<LocalizationEngine>
{
    public const string LOCALIZATION_ERROR = "LOC_ERROR";

    public required TextAsset m_LocalizationCSV;
    public bool m_ForceLanguage;
    public Language m_ForcedLanguage;

    private CSVFileWithLineAndColumnHeaders? m_ParsedCSV;
    private Dictionary<Language, bool> m_SupportsLanguage = [];
    private Language m_ActiveLanguage;

    static LocalizationEngine() => Runtime.Stopped += () => OnLanguageChanged = null;

    /// <summary>Raised whenever the language is set, even to the one that it is already.</summary>
    public static event Action<Language>? OnLanguageChanged;

    /// <summary>Each name is the header of that language's column.</summary>
    public enum Language
    {
        ENG,
        FRA,
        ITA,
        SPA,
        GER,
        CHI,
    }

    public enum Case
    {
        Keep,
        LowerCase,
        UpperCase,
        Capitalize,
    }

    /// <summary>The scene's engine, if it has one.</summary>
    internal static LocalizationEngine? Current => _Instance;

    public static Language ActiveLanguage => _Instance?.m_ActiveLanguage ?? Language.ENG;

    public static void SetLanguage(Language language) => _Instance?._SetLanguage(language);

    public static bool SupportsLanguage(Language language) => _Instance?._SupportsLanguage(language) ?? false;

    public static string GetRawText(string id) => GetRawText(id, ActiveLanguage);

    /// <summary>A text with its variable markers still in it. An empty cell falls back on English.</summary>
    public static string GetRawText(string id, Language language)
    {
        if (TryGetCell(id, language, out var text))
        {
            if (text != "") return text;

            Debug.LogWarning($"[Localization] Text with id {id} has no value for language {language}. Using ENG text instead.");
            if (TryGetCell(id, Language.ENG, out text)) return text;
        }

        Debug.LogWarning($"[Localization] Trying to get unknown text with id {id}");
        return LOCALIZATION_ERROR;
    }

    /// <inheritdoc cref="GetText(string, Case, string[])"/>
    public static string GetText(string id, params string[]? variables) => GetText(id, Case.Keep, variables);

    /// <summary>A text in the active language.</summary>
    /// <param name="variables">Key, value, key, value: each #key# in the text is replaced by its value.</param>
    public static string GetText(string id, Case casing, params string[]? variables)
    {
        var text = GetRawText(id);
        variables ??= [];
        if (variables.Length % 2 != 0)
        {
            Debug.LogError($"[Localization] Variables parameter count for text {id} should be even (key/value)");
            variables = [];
        }

        for (var i = 0; i < variables.Length; i += 2) text = text.Replace($"#{variables[i]}#", variables[i + 1]);
        return Casify(text, casing);
    }

    /// <summary>Turns a written \n into a line break, and the full-width exclamation mark into the ordinary one.</summary>
    public static string EscapeCharacters(string text) => text.Replace(@"\n", "\n").Replace('\uFF01', '!');

    public static string Casify(string text, Case casing) => casing switch
    {
        Case.Keep => text,
        Case.LowerCase => text.ToLower(),
        Case.UpperCase => text.ToUpper(),
        Case.Capitalize => text == "" ? "" : char.ToUpper(text[0]) + text[1..].ToLower(),
        _ => throw new ArgumentOutOfRangeException(nameof(casing)),
    };

    public static List<string> GetAllIDs()
    {
        _Instance?.Initialize();
        return _Instance?.m_ParsedCSV?.GetLineHeaders() ?? [];
    }

    /// <summary>Forgets the parsed table. No text is known until the next <see cref="Initialize"/>.</summary>
    public static void ResetCSV() => _Instance?.m_ParsedCSV = null;

    /// <summary>Parses the table and chooses the language, unless the table is parsed already.</summary>
    public void Initialize()
    {
        if (m_ParsedCSV is not null) return;

        m_ParsedCSV = CSVParser.ParseCSVFileWithLineAndColumnHeaders(m_LocalizationCSV);
        var columns = m_ParsedCSV.GetColumnHeaders();
        m_SupportsLanguage = Enum.GetValues<Language>().ToDictionary(language => language, language => columns.Contains(language.ToString()));
        _SetLanguage(m_ForceLanguage ? m_ForcedLanguage : GetSystemLanguageIfAvailable());
    }

    public Language GetSystemLanguageIfAvailable()
    {
        var candidate = LanguageOf(Application.Language);
        return _SupportsLanguage(candidate) ? candidate : Language.ENG;
    }

    protected override void OnCreate() => Initialize();

    private static Language LanguageOf(CultureInfo culture) => culture.Name.Split('-')[0] switch
    {
        "zh" => Language.CHI,
        "fr" => Language.FRA,
        "de" => Language.GER,
        "it" => Language.ITA,
        "es" => Language.SPA,
        _ => Language.ENG,
    };

    private static bool TryGetCell(string id, Language language, [NotNullWhen(true)] out string? text)
    {
        text = _Instance?.m_ParsedCSV is { } table && table.TryGet(id, language.ToString(), out var cell) ? EscapeCharacters(cell.StringValue) : null;
        return text is not null;
    }

    private bool _SupportsLanguage(Language language) => m_SupportsLanguage.GetValueOrDefault(language);

    private void _SetLanguage(Language language)
    {
        m_ActiveLanguage = language;
        OnLanguageChanged?.Invoke(language);
    }
}
