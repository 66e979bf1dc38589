using System.ComponentModel;
using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;

namespace Engine;

/// <summary>The machine that the program runs on, with its real network and browser.</summary>
public sealed class SystemDevice : IDevice
{
    public bool IsNetworkReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    // On the thread pool, since without the right to raw sockets a ping starts a process.
    public Task<TimeSpan?> PingAsync(IPAddress address) => Task.Run(() => SendPingAsync(address));

    public void OpenUrl(Uri url)
    {
        try
        {
            Process.Start(new ProcessStartInfo(url.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"{url} could not be opened: {exception.Message}");
        }
    }

    private static async Task<TimeSpan?> SendPingAsync(IPAddress address)
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(address);
            return reply.Status == IPStatus.Success ? TimeSpan.FromMilliseconds(reply.RoundtripTime) : null;
        }
        catch (Exception exception) when (exception is PingException or PlatformNotSupportedException or ArgumentException)
        {
            return null;
        }
    }
}
