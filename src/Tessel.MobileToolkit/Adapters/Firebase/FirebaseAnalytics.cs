using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.TzFirebase;

/// <summary>Reports to Firebase, whose parameters are whole numbers, fractions or texts.</summary>
public sealed class FirebaseAnalytics : AnalyticsPlatform
{
    private static IFirebaseSdk? Sdk => Sdks.Current.Firebase;

    public override void SetConsent(bool consent) => Sdk?.SetCollectionEnabled(consent);

    public override void GDPRForgetUser() { }

    public override void LogEvent(string eventName) => Sdk?.LogEvent(eventName);

    public override void LogEvent(string eventName, Dictionary<string, object?> data) => Sdk?.LogEvent(eventName, [.. data.Select(ToParameter)]);

    public override void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) => LogEvent(eventName, data);

    private static FirebaseParameter ToParameter(KeyValuePair<string, object?> entry) => entry.Value switch
    {
        long number => new(entry.Key, number),
        int number => new(entry.Key, number),
        bool flag => new(entry.Key, flag ? 1 : 0),
        float number => new(entry.Key, number),
        double number => new(entry.Key, number),
        var text => new(entry.Key, (string?)text),
    };
}
