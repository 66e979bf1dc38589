using System.Net;

namespace Engine;

/// <summary>A device that reaches nothing, which is what a run gets unless its host says otherwise.</summary>
public sealed class OfflineDevice : IDevice
{
    public bool IsNetworkReachable => false;

    public Task<TimeSpan?> PingAsync(IPAddress address) => Task.FromResult<TimeSpan?>(null);

    public void OpenUrl(Uri url) => Log.Info($"There is no browser to open {url} with.");
}
