using System.Runtime.CompilerServices;
using Engine.UI;

namespace Testing;

/// <summary>
/// The base of tests that run the real engine, stepped by hand, on a data folder of their own. A test fails if it logs an
/// error that it has not claimed with <see cref="ExpectError"/>.
/// </summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<LogEntry> m_Log = [];
    private readonly Func<RuntimeOptions, IDisposable> m_StartHost;

    /// <param name="startHost">Starts the engine on something other than the headless host.</param>
    protected EngineTest(Func<RuntimeOptions, RuntimeOptions>? configure = null, Func<RuntimeOptions, IDisposable>? startHost = null)
    {
        m_StartHost = startHost ?? (options => new HeadlessHost(options));
        Log.Written += m_Log.Add;
        Options = new() { DataFolder = Directory.CreateTempSubdirectory("tessel-test-").FullName, Seed = 1 };
        Options = configure?.Invoke(Options) ?? Options;
        Host = m_StartHost(Options);
    }

    protected RuntimeOptions Options { get; private set; }
    protected IReadOnlyList<LogEntry> Logged => m_Log;
    protected IEnumerable<string> Warnings => m_Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);
    protected float FrameTime { get; set; } = Time.FIXED_DELTA;
    protected IDisposable Host { get; private set; }

    public virtual void Dispose()
    {
        Host.Dispose();
        Log.Written -= m_Log.Add;
        if (Directory.Exists(Options.DataFolder)) Directory.Delete(Options.DataFolder, recursive: true);
        GC.SuppressFinalize(this);

        var errors = m_Log.FindAll(entry => entry.Level == LogLevel.Error);
        Assert.True(errors.Count == 0, $"Unexpected errors:\n{string.Join('\n', errors)}");
    }

    /// <summary>Puts a component in the scene, on an entity of its own.</summary>
    protected static T Spawn<T>(T component) where T : Component
    {
        Scene.Add(new(typeof(T).Name) { component });
        return component;
    }

    /// <summary>The one active component of a kind whose entity has a name.</summary>
    protected static T Named<T>(string name) where T : Component => Assert.Single(Scene.FindAll<T>(), component => component.Entity.Name == name);

    /// <summary>Quits, and starts again on the same data folder.</summary>
    /// <param name="meanwhile">Runs while the engine is down.</param>
    protected void Relaunch(Func<RuntimeOptions, RuntimeOptions>? configure = null, Action? meanwhile = null)
    {
        Host.Dispose();
        meanwhile?.Invoke();
        Options = configure?.Invoke(Options) ?? Options;
        Host = m_StartHost(Options);
    }

    /// <summary>Starts again as after the process was killed: the next run finds only what had been written to the disk.</summary>
    protected void RelaunchAfterKill(Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        var path = Path.Combine(Options.DataFolder, Preferences.FILE_NAME);
        var onDisk = File.Exists(path) ? File.ReadAllBytes(path) : null;
        Relaunch(configure, meanwhile: () =>
        {
            if (onDisk is null) File.Delete(path);
            else File.WriteAllBytes(path, onDisk);
        });
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) RunFrame();
    }

    protected virtual void RunFrame() => Runtime.Step(FrameTime);

    protected void RunFor(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>Steps until something holds, and returns the game seconds that it took.</summary>
    protected double RunUntil(Func<bool> condition, double limit = 30, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var elapsed = 0.0;
        for (; !condition(); elapsed += FrameTime)
        {
            if (elapsed > limit) Assert.Fail($"Still not true after {limit} s: {text}");
            Step();
        }

        return elapsed;
    }

    protected void Press(Vector2 pixel)
    {
        Input.Feed.MoveMouse(pixel);
        Input.Feed.SetButton(MouseButton.Left, true);
        Step();
    }

    protected void MoveTo(Vector2 pixel)
    {
        Input.Feed.MoveMouse(pixel);
        Step();
    }

    protected void Release()
    {
        Input.Feed.SetButton(MouseButton.Left, false);
        Step();
    }

    protected void Click(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    /// <summary>Clicks where an interface element is, whatever may lie over it.</summary>
    protected void ClickOn(Component element) => Click(element.Entity.MiddlePixel);

    protected void Hit(Key key)
    {
        Input.Feed.SetKey(key, true);
        Step();
        Input.Feed.SetKey(key, false);
        Step();
    }

    /// <summary>Claims the first logged error that holds a text, and fails if there is none.</summary>
    protected LogEntry ExpectError(string text)
    {
        var index = m_Log.FindIndex(entry => entry.Level == LogLevel.Error && entry.Message.Contains(text));
        Assert.True(index >= 0, $"No error holds \"{text}\". The log has:\n{string.Join('\n', m_Log)}");

        var entry = m_Log[index];
        m_Log.RemoveAt(index);
        return entry;
    }

    /// <summary>The managed bytes that some work allocates once it has been warmed up by a first run.</summary>
    protected static long AllocatedBy(Action work)
    {
        work();
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
