using Tessel.MobileToolkit.Analytics;

namespace Tessel.MobileToolkit.Tests;

/// <summary>An adapter such as a game might bring, which the hub finds by itself and puts after its own.</summary>
public sealed class WatchingAdapter : AnalyticsPlatform
{
    public WatchingAdapter() => Latest = this;

    public static WatchingAdapter? Latest { get; private set; }

    public List<string> Heard { get; } = [];

    /// <summary>Whether it throws on each event, after hearing it.</summary>
    public bool Fails { get; set; }
    public int ForgetRequests { get; private set; }

    public override void GDPRForgetUser() => ForgetRequests++;

    public override void SetConsent(bool consent) { }

    public override void LogEvent(string eventName) => Hear(eventName);

    public override void LogEvent(string eventName, Dictionary<string, object?> data) => Hear(eventName);

    public override void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) => Hear(eventName);

    private void Hear(string eventName)
    {
        Heard.Add(eventName);
        if (Fails) throw new InvalidOperationException($"The watcher fails on {eventName}");
    }
}
