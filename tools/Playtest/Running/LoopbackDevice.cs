using System.Net;

namespace Playtest;

/// <summary>A machine whose network ends at itself, and which has no browser.</summary>
internal sealed class LoopbackDevice : IDevice
{
    private readonly SystemDevice m_System = new();

    public bool IsNetworkReachable => true;

    // Waited for, so that the answer always arrives in the same frame.
    public Task<TimeSpan?> PingAsync(IPAddress address) => Task.FromResult(m_System.PingAsync(IPAddress.Loopback).Result);

    public void OpenUrl(Uri url) => Log.Info($"The player does not follow the link to {url}.");
}
