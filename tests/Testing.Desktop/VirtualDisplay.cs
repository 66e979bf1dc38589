using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Testing;

/// <summary>An X server for this process alone, so that window tests need no desktop and disturb neither the user nor each other.</summary>
public static class VirtualDisplay
{
    // The shell ends the server when its input closes, which happens however this process ends.
    private const string SCRIPT =
        "Xvfb -displayfd 3 -screen 0 1280x1100x24 -nolisten tcp -noreset 3>&1 >/dev/null 2>&1 & exec >&- 2>&-; read _; kill $!";

    private static readonly Lazy<(Process Keeper, string Name)> s_Server = new(Start);

    /// <summary>Starts the server unless it runs already. Windows of this process, and of those that it starts, open there from now on.</summary>
    public static void Use() => _ = s_Server.Value;

    private static (Process, string) Start()
    {
        var keeper = Process.Start(new ProcessStartInfo("sh", ["-c", SCRIPT])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var name = ":" + (keeper.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start. ./test installs it."));
        Export("DISPLAY", name);
        Export("SDL_VIDEO_DRIVER", "x11");
        return (keeper, name);
    }

    // The runtime keeps its own copy of the environment, which native libraries do not see.
    private static void Export(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        Assert.Equal(0, SetNativeVariable(name, value, overwrite: 1));
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
