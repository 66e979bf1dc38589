using System.Net;
using Tessel.Core.Singletons;
using Tessel.MobileToolkit.Analytics;
using Tessel.PrefsFields;

namespace Tessel.MobileToolkit;

/// <summary>Finds out every two minutes, with one ping, whether the internet answers quickly.</summary>
public sealed class InternetChecker : ProtectedSingletonBehaviour<InternetChecker>
{
    /// <summary>A public DNS resolver; the default of <see cref="AnalyticsSettings.PingAddress"/>.</summary>
    public const string PING_ADDRESS = "9.9.9.9";

    /// <summary>The environment variable that overrides the setting.</summary>
    public const string PING_ADDRESS_VARIABLE = "TESSEL_PING_ADDRESS";

    private const string ANALYTICS_FIRST_CONNECTION_EVENT = "first_connection_group";
    private const string ANALYTICS_CONNECTION_EVENT = "connection_group";
    private const string ANALYTICSPARAMETER_CONNECTION_QUALITY = "high_quality";
    private const float PING_TIMEOUT = 2;
    private const float TIME_BETWEEN_PINGS = 120;

    private static BoolPrefsField? s_FirstConnectionTest;

    private bool? m_HasHQConnection;
    private bool m_FirstTestDone;
    private bool m_IsFirstConnection;

    public static bool HasTestedConnection => Current is { m_FirstTestDone: true };

    /// <summary>The latest result; true until there is one.</summary>
    public static bool HasHQConnection => Current?.m_HasHQConnection ?? true;

    private static InternetChecker? Current => IsCreated() ? _Instance : null;

    private static string Address => Environment.GetEnvironmentVariable(PING_ADDRESS_VARIABLE) is { Length: > 0 } address
        ? address
        : AnalyticsSettings.GetSettings()?.PingAddress ?? PING_ADDRESS;

    public static void SendAnalytics() => Current?._SendAnalytics();

    protected override void OnCreate() => _Instance = this;

    protected override void OnFirstFrame()
    {
        s_FirstConnectionTest = new("InternetChecker_FirstConnectionTest", false);
        StartRoutine(TestRoutine());
    }

    protected override void OnDestroy() => s_FirstConnectionTest = null;

    private static Task<TimeSpan?> SendPing()
    {
        if (IPAddress.TryParse(Address, out var address)) return Application.Device.PingAsync(address);

        Debug.LogWarning($"[InternetChecker] Cannot ping \"{Address}\": it is not an IP address");
        return Task.FromResult<TimeSpan?>(null);
    }

    /// <summary>Tests for the whole run, since a network that was missing at one test may be back at the next, or the other way round.</summary>
    private IEnumerator<Wait> TestRoutine()
    {
        while (true)
        {
            // Without a network the test fails at once, so the start-up does not wait for it.
            if (!Application.Device.IsNetworkReachable) CompleteTest(false);
            else
            {
                var ping = SendPing();
                for (var clock = 0f; !ping.IsCompleted && clock < PING_TIMEOUT; clock += Time.UnscaledDelta) yield return Wait.NextFrame;

                CompleteTest(ping.IsCompletedSuccessfully && ping.Result >= TimeSpan.Zero);
            }

            yield return Wait.UnscaledSeconds(TIME_BETWEEN_PINGS);
        }
    }

    private void CompleteTest(bool available)
    {
        if (s_FirstConnectionTest is { } everTested && !everTested.GetValue())
        {
            everTested.SetValue(true);
            everTested.Save();
            m_IsFirstConnection = true;
        }

        m_FirstTestDone = true;
        m_HasHQConnection = available;
    }

    private void _SendAnalytics()
    {
        if (m_HasHQConnection is not { } highQuality) return;

        if (m_IsFirstConnection) Send(ANALYTICS_FIRST_CONNECTION_EVENT);
        Send(ANALYTICS_CONNECTION_EVENT);

        void Send(string eventName) => TzAnalytics.LogEvent(eventName, new() { [ANALYTICSPARAMETER_CONNECTION_QUALITY] = highQuality });
    }
}
