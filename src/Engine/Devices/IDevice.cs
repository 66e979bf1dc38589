using System.Net;

namespace Engine;

/// <summary>What the program may ask of the world outside it. A host supplies one in <see cref="RuntimeOptions.Device"/>.</summary>
public interface IDevice
{
    bool IsNetworkReachable { get; }

    /// <summary>The round trip of one echo request, or nothing if it could not be sent or got no answer. The task never fails.</summary>
    Task<TimeSpan?> PingAsync(IPAddress address);

    /// <summary>Hands a link to the program that the user has chosen for it.</summary>
    void OpenUrl(Uri url);
}
