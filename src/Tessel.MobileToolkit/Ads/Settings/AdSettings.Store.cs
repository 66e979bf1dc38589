/*
 * Keeps values of several types as text in one dictionary and converts them with the invariant
 * culture, so that a file reads alike under any locale. SetSettings writes, the typed getters
 * read, and LoadSettingsIntoObject copies values by reflection into a platform's marked fields,
 * with the field's name as the key. Writers and readers have to agree on each text form.
 */
using System.Globalization;
using System.Reflection;
using Tessel.SerializableDictionaries.V1;

namespace Tessel.MobileToolkit.Ads;

// The free store of texts from which a platform fills its own fields.
public sealed partial class AdSettings
{
    private const int CHANNEL_DIGITS = 3;

    private static readonly CultureInfo s_Culture = CultureInfo.InvariantCulture;

    public SettingsDictionary m_Settings = SettingsDictionary.New<SettingsDictionary>();

    /// <summary>Fills the fields that are marked with <see cref="AdSettingsAttribute"/>. A missing key gives the type's zero.</summary>
    public static void LoadSettingsIntoObject(object caller)
    {
        var settings = Current;
        // Reflection does not return private fields that a base class declares, so such a field
        // stays unfilled even if it is marked.
        foreach (var field in caller.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            try
            {
                if (field.IsDefined(typeof(AdSettingsAttribute))) field.SetValue(caller, settings.GetValueFor(field, caller));
            }
            catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentOutOfRangeException)
            {
                // A bad number or a colour text that is too short ends here, which adds the
                // field's name to the error.
                throw Malformed(RESOURCES_PATH, $"The value of {field.Name} is no {field.FieldType.Name}.");
            }
        }
    }

    /// <summary>Reads three digits for each of red, green, blue and alpha.</summary>
    public static Color ToColor(string text)
    {
        // "255128000255" gives red 1, green 128/255, blue 0 and alpha 1. Fewer than twelve
        // characters throw, and further ones are ignored.
        return new(Channel(0), Channel(1), Channel(2), Channel(3));

        float Channel(int index) => int.Parse(text.AsSpan(index * CHANNEL_DIGITS, CHANNEL_DIGITS), s_Culture) / 255f;
    }

    public static string ToString(Color color)
    {
        return Channel(color.R) + Channel(color.G) + Channel(color.B) + Channel(color.A);

        // Clamping keeps each channel at three digits, which ToColor relies on: 0.5 becomes "128"
        // and 1.7 becomes "255".
        static string Channel(float value) => MathF.Round(Maths.Clamp01(value) * 255).ToString("000", s_Culture);
    }

    /// <summary>
    /// The default stands in only for a missing key; a text that is no integer throws.
    /// </summary>
    public int GetSettingsAsInt(string key, int defaultValue = 0) => GetSettingsAsString(key) is { } text ? int.Parse(text, s_Culture) : defaultValue;

    public string? GetSettingsAsString(string key, string? defaultValue = null) => m_Settings.TryGetValue(key, out var text) ? text : defaultValue;

    /// <summary>
    /// Matches the exact text that SetSettings writes for true, so "true" in lower case reads as
    /// false.
    /// </summary>
    public bool GetSettingsAsBool(string key, bool defaultValue = false) => GetSettingsAsString(key) is { } text ? text == "True" : defaultValue;

    public float GetSettingsAsFloat(string key, float defaultValue = 0) =>
        GetSettingsAsString(key) is { } text ? float.Parse(text, NumberStyles.Float, s_Culture) : defaultValue;

    public Color GetSettingsAsColor(string key, Color defaultValue) => GetSettingsAsString(key) is { } text ? ToColor(text) : defaultValue;

    /// <summary>
    /// Enums are stored by number, because GetValueFor reads them back as integers.
    /// </summary>
    public void SetSettings<T>(string key, T value) => m_Settings[key] = value switch
    {
        Color color => ToString(color),
        Enum choice => choice.ToString("D"),
        _ => Convert.ToString(value, s_Culture) ?? "",
    };

    private object? GetValueFor(FieldInfo field, object owner)
    {
        var (type, key) = (field.FieldType, field.Name);
        if (type == typeof(int)) return GetSettingsAsInt(key);
        if (type == typeof(string)) return GetSettingsAsString(key);
        if (type == typeof(bool)) return GetSettingsAsBool(key);
        if (type == typeof(float)) return GetSettingsAsFloat(key);
        if (type == typeof(Color)) return GetSettingsAsColor(key, Color.Clear);
        // A field of an unsupported type gets its present value back, so that setting it changes
        // nothing.
        return type.IsEnum ? Enum.ToObject(type, GetSettingsAsInt(key)) : field.GetValue(owner);
    }

    public sealed class SettingsDictionary : SerializableDictionary<string, string>;
}
