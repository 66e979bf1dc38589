using System.Globalization;
using System.Reflection;

namespace Engine;

/// <summary>Facts about the running program.</summary>
public static class Application
{
    /// <inheritdoc cref="RuntimeOptions.DataFolder"/>
    public static string DataFolder => Runtime.Options.DataFolder;

    /// <summary>The folder that the program and its resources lie in.</summary>
    public static string ProgramFolder { get; } = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    public static string ProductName => Runtime.Options.ProductName;
    public static string Version => Runtime.Options.Version;

    /// <inheritdoc cref="RuntimeOptions.MainAssembly"/>
    public static Assembly? MainAssembly => Runtime.Options.MainAssembly;

    public static bool IsDebugBuild => Runtime.Options.IsDebugBuild;

    /// <summary>The language that the user has set for the system.</summary>
    public static CultureInfo Language => Runtime.Options.Language;

    public static IDevice Device => Runtime.Options.Device;

    /// <summary>The most frames a second that the host is to run; 0 leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool IsPaused { get; internal set; }
    public static bool IsQuitting { get; private set; }

    /// <summary>What the process is to end with: 0 unless the run was ended by a failure.</summary>
    public static int ExitCode { get; private set; }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit(int exitCode = 0) => (IsQuitting, ExitCode) = (true, ExitCode == 0 ? exitCode : ExitCode);

    internal static void Reset() => (TargetFrameRate, IsPaused, IsQuitting, ExitCode) = (0, false, false, 0);
}
