using System.Net;

namespace Tessel.MobileToolkit.Tests;

/// <summary>A device whose network and browser a test can set and watch.</summary>
public sealed class FakeDevice : IDevice
{
    public bool IsNetworkReachable { get; set; } = true;
    public Task<TimeSpan?> PingAnswer { get; set; } = Task.FromResult<TimeSpan?>(TimeSpan.FromMilliseconds(20));
    public List<string> Pinged { get; } = [];
    public List<string> Opened { get; } = [];

    public Task<TimeSpan?> PingAsync(IPAddress address)
    {
        Pinged.Add(address.ToString());
        return PingAnswer;
    }

    public void OpenUrl(Uri url) => Opened.Add(url.AbsoluteUri);
}
