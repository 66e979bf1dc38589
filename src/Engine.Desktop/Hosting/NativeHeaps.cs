using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// The C library gives each thread that allocates a heap of its own, up to eight for each processor, and a heap keeps what is freed in
/// it for later. The renderer's threads, the painters and the workers would so hold tens of megabytes that nothing uses.
/// </summary>
internal static partial class NativeHeaps
{
    private const int ARENA_MAX = -8;

    /// <summary>Enough that threads seldom wait for each other's allocations.</summary>
    private const int HEAPS = 2;

    /// <summary>Call it before the threads are started: those that have a heap keep it.</summary>
    public static void Share()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            _ = SetOption(ARENA_MAX, HEAPS);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the option keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
