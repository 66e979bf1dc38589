/*
 * Passes analytics events and the consent switch to the Firebase service, and does nothing when
 * there is none. An event with data is converted value by value into a parameter array, and only a
 * complete array is sent. The value to sum has no counterpart here and is dropped.
 */
using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.TzFirebase;

/// <summary>Reports to Firebase, whose parameters are whole numbers, fractions or texts. An event with any other kind of value is not sent.</summary>
public sealed class FirebaseAnalytics : AnalyticsPlatform
{
    private static IFirebaseSdk? Sdk => Sdks.Current.Firebase;

    public override void SetConsent(bool consent) => Sdk?.SetCollectionEnabled(consent);

    public override void GDPRForgetUser() { }

    public override void LogEvent(string eventName) => Sdk?.LogEvent(eventName);

    public override void LogEvent(string eventName, Dictionary<string, object?> data)
    {
        if (Sdk is not { } sdk) return;

        // Sized up front, as each entry yields exactly one parameter or ends the method; empty
        // data gives an empty array.
        var parameters = new FirebaseParameter[data.Count];
        var i = 0;
        foreach (var (name, value) in data)
        {
            if (ToParameter(name, value) is not { } parameter)
            {
                // The value cannot be null here, because ToParameter turns null into a text
                // parameter.
                Debug.LogWarning($"[Firebase] \"{eventName}\" is not sent: its parameter \"{name}\" is a {value!.GetType().Name}, which Firebase cannot take");
                return;
            }

            parameters[i++] = parameter;
        }

        sdk.LogEvent(eventName, parameters);
    }

    public override void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) => LogEvent(eventName, data);

    /// <summary>
    /// Returns null only for an unsupported type, such as a decimal or a list. A flag becomes a
    /// number: true is sent as 1 and false as 0.
    /// </summary>
    private static FirebaseParameter? ToParameter(string name, object? value) => value switch
    {
        long number => new(name, number),
        int number => new(name, number),
        bool flag => new(name, flag ? 1 : 0),
        float number => new(name, number),
        double number => new(name, number),
        string or null => new(name, (string?)value),
        _ => null,
    };
}
