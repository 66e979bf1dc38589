/*
 * Turns design, progression, ad and impression events into a name with a dictionary of parameters,
 * and passes them through Record, where one switch decides whether they reach the log. Remote
 * values take a separate path: Initialize schedules a read of the JSON file, which replaces the
 * table that GetRemoteValue looks in and then raises RemoteConfigUpdated. Until a read succeeds,
 * lookups return null.
 */
using System.Text.Json;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.StandIns;

/// <summary>
/// Records events while submission is on. Its remote configuration is an optional file in the data folder: one JSON object of
/// values by key, in which "ab_test_id" and "ab_variant_id" name the user's test group.
/// </summary>
internal sealed class GameAnalyticsStandIn(StandInHost host, ServiceLog log) : IGameAnalyticsSdk
{
    private const string REMOTE_CONFIG_FILE = "remote-config.json";

    private Dictionary<string, JsonElement> m_RemoteConfig = [];
    private bool m_Submits = true;

    public event Action? RemoteConfigUpdated;

    public string? ABTestID => GetRemoteValue("ab_test_id");
    public string? ABVariantID => GetRemoteValue("ab_variant_id");

    // The stand-in has no components, and gathers nothing by itself.
    public void AttachTo(Entity entity) { }

    public void StopSpecialEvents() { }

    public void Initialize() => host.Later(ReadRemoteConfig);

    /// <summary>
    /// Each call adds another handler, so a second call for the same mediation logs its impressions
    /// twice.
    /// </summary>
    public void ListenToImpressions(IMediationSdk mediation) => mediation.RevenuePaid += (_, ad) =>
        Record("impression", new() { ["format"] = ad.AdFormat, ["network"] = ad.NetworkName, ["revenue"] = ad.Revenue });

    public void SetSubmissionEnabled(bool enabled) => m_Submits = enabled;

    public void SendDesignEvent(string name) => Record(name, []);

    public void SendProgressionEvent(ProgressionStatus status, IReadOnlyList<string> path, int? score = null)
    {
        // A path of "world1" and "level2" is logged as "world1:level2".
        Dictionary<string, object?> parameters = new() { ["status"] = status, ["path"] = string.Join(':', path) };
        if (score is not null) parameters["score"] = score;
        Record("progression", parameters);
    }

    public void SendAdEvent(AdEventAction action, AdEventType type, string network, string? placement) =>
        Record("ad", new() { ["action"] = action, ["type"] = type, ["network"] = network, ["placement"] = placement });

    /// <summary>
    /// A JSON null counts as absent. Other kinds come back as text, so the number 5 gives "5" and
    /// true gives "True".
    /// </summary>
    public string? GetRemoteValue(string key) =>
        m_RemoteConfig.TryGetValue(key, out var value) && value.ValueKind != JsonValueKind.Null ? value.ToString() : null;

    private void Record(string eventName, Dictionary<string, object?> parameters)
    {
        if (m_Submits) log.Append("GameAnalytics", eventName, parameters);
    }

    private void ReadRemoteConfig()
    {
        var path = Path.Join(Application.DataFolder, REMOTE_CONFIG_FILE);
        // Without a file the table stays as it is and RemoteConfigUpdated is not raised.
        if (!File.Exists(path)) return;

        try
        {
            // A file that holds only null deserializes to null, which becomes an empty table. If
            // reading or parsing throws, the assignment is not reached and the earlier values
            // remain.
            m_RemoteConfig = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Debug.LogWarning($"[StandIns] Ignoring {path}: {exception.Message}");
            return;
        }

        RemoteConfigUpdated?.Invoke();
    }
}
