using System.Collections.Concurrent;
using System.Diagnostics;

namespace Testing;

/// <summary>A program that a test has started on the virtual display. Disposing of it kills it if it still runs.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(3);

    private readonly Process m_Process;
    private readonly ConcurrentQueue<string> m_Output = [];
    private readonly ConcurrentQueue<string> m_Errors = [];

    /// <param name="environment">Variables to set or, with a null value, to remove.</param>
    public ChildProcess(string file, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        VirtualDisplay.Use();
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["TESSEL_PING_ADDRESS"] = "127.0.0.1";
        foreach (var (name, value) in environment) start.Environment[name] = value;

        m_Process = Process.Start(start)!;
        m_Process.OutputDataReceived += (_, line) => Keep(m_Output, line.Data);
        m_Process.ErrorDataReceived += (_, line) => Keep(m_Errors, line.Data);
        m_Process.BeginOutputReadLine();
        m_Process.BeginErrorReadLine();
    }

    public string Output => string.Join('\n', m_Output);
    public string Errors => string.Join('\n', m_Errors);

    /// <summary>The program's window, once it shows one.</summary>
    public XWindow Window => field ??= XWindow.Of(m_Process.Id);

    /// <summary>Starts one of our programs. The test project refers to its project, which puts it beside the tests.</summary>
    public static ChildProcess Launch(string project, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        // Tests that a shell runs in the background ignore SIGINT, and would pass that on.
        return new("env", ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, $"{project}.dll"), .. arguments], environment);
    }

    /// <param name="name">The signal without its prefix, such as "TERM".</param>
    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -s {name} {m_Process.Id}"]);
        Assert.Equal(0, kill.WaitForExit());
    }

    /// <summary>Waits until something holds, and fails with what the program has printed if it ends or takes too long first.</summary>
    public void WaitUntil(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            Assert.False(m_Process.HasExited || clock.Elapsed > s_Patience, $"Waited in vain for {this}");
        }
    }

    /// <summary>Returns the exit code, with all output read.</summary>
    public int WaitForExit(TimeSpan? patience = null)
    {
        Assert.True(m_Process.WaitForExit(patience ?? s_Patience), $"Still running: {this}");
        m_Process.WaitForExit();
        return m_Process.ExitCode;
    }

    public override string ToString() => $"{m_Process.StartInfo.FileName} {string.Join(' ', m_Process.StartInfo.ArgumentList)}\n{Output}\n{Errors}";

    /// <summary>Ends the program outright, and reads what it had printed.</summary>
    public void Kill()
    {
        m_Process.Kill();
        m_Process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        m_Process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null) lines.Enqueue(line);
    }
}
