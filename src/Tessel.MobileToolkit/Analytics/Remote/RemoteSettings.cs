/*
 * Keeps a table of variables by key, whose values are text until a typed getter parses them.
 * Initialize must come first, since it fills the table from the settings and gives each variable
 * its default. UpdateConfig may then replace values until Timeout is called, after which it
 * ignores what arrives. The end of a run resets all of this state.
 */
using System.Globalization;

namespace Tessel.MobileToolkit.Analytics;

/// <summary>Typed variables that a remote service may change while the game loads, and that stay as they are from then on.</summary>
public static class RemoteSettings
{
    private static readonly CultureInfo s_Culture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Holds the same objects as the analytics settings, not copies, so an update here is visible
    /// there too.
    /// </summary>
    private static Dictionary<string, RemoteVariable> s_Variables = [];
    /// <summary>
    /// Initialize does not clear this; only the end of a run does.
    /// </summary>
    private static bool s_TimeoutAsked;
    private static bool s_Initialized;

    static RemoteSettings() => Runtime.Stopped += static () => (OnInitialize, s_Variables, s_TimeoutAsked, s_Initialized) = (null, [], false, false);

    public static event Action? OnInitialize;

    public static bool Initialized => s_Initialized;

    public static void Initialize()
    {
        s_Variables = [];
        foreach (var variable in GetRemoteSettingsVariables())
        {
            // The objects may still carry a value from an earlier initialization, so each goes
            // back to its default.
            variable.UpdateCurrentValue(variable.DefaultValue);
            s_Variables.Add(variable.Key, variable);
        }

        // Set before the event, so that handlers already find the variables ready to read.
        s_Initialized = true;
        OnInitialize?.Invoke();
    }

    public static string[] GetVariableKeys() => [.. s_Variables.Keys];

    public static List<RemoteVariable> GetRemoteSettingsVariables() => AnalyticsSettings.GetSettings()?.RemoteSettings ?? [];

    public static void UpdateConfig(Dictionary<string, string> values)
    {
        if (s_TimeoutAsked)
        {
            Debug.LogWarning("[RemoteSettings] Trying to update config after timeout. Ignoring values.");
            return;
        }

        // Goes through the declared variables, not the received ones: a remote key that nobody
        // declared is skipped silently, and a declared one that is missing keeps its value.
        foreach (var (key, variable) in s_Variables)
        {
            if (values.TryGetValue(key, out var value))
            {
                Update(variable, value);
                continue;
            }

            Debug.LogWarning($"[RemoteSettings] Variable with key {key} has been defined in Engine but not found in Remote Config. " +
                $"Settings to default value {variable.CurrentValue}");
        }
    }

    /// <summary>Ignores remote values from now on.</summary>
    public static void Timeout() => s_TimeoutAsked = true;

    public static string? GetString(string key) => Read(key, RemoteVariableType.String);

    public static int GetInt(string key) => Read(key, RemoteVariableType.Int) is { } text ? int.Parse(text, s_Culture) : 0;

    public static float GetFloat(string key) => Read(key, RemoteVariableType.Float) is { } text ? float.Parse(text, s_Culture) : 0;

    public static double GetDouble(string key) => Read(key, RemoteVariableType.Double) is { } text ? double.Parse(text, s_Culture) : 0;

    public static bool GetBool(string key) => Read(key, RemoteVariableType.Bool) is { } text && text.ToBool();

    private static void Update(RemoteVariable variable, string value)
    {
        // Refusing the value here keeps the getters from failing later, when they parse without a
        // check. The default replaces even a value from an earlier update.
        if (!variable.Accepts(value))
        {
            Debug.LogError($"[RemoteSettings] The remote value \"{value}\" of {variable.Key} is no {variable.VariableType}. Keeping the default.");
            value = variable.DefaultValue;
        }

        variable.UpdateCurrentValue(value);
    }

    private static string? Read(string key, RemoteVariableType type)
    {
        var variable = s_Variables.GetValueOrDefault(key);
        // The type must match exactly: GetFloat on an Int variable logs an error and returns 0
        // instead of converting. An unknown key takes the same path, because a null variable
        // equals no type.
        if (variable?.VariableType == type) return variable.CurrentValue;

        var error = variable is null ? $"Unknown variable {key}" : $"Incorrect type {type}. Expected {variable.VariableType}";
        Debug.LogError($"[GameAnalyticsRemote] Error while accessing variable {key}: {error}");
        return null;
    }
}
