using Engine.UI;

namespace Engine;

/// <summary>The frame loop that every host drives. A process holds one run at a time; tests and tools start several in turn.</summary>
public static class Runtime
{
    private static readonly Stack<Action> s_Cleanups = [];
    private static RuntimeOptions? s_Options;

    /// <summary>Raised after each run, for classes that keep something of a run in static fields. Subscribe once, for good.</summary>
    public static event Action? Stopped;

    public static bool IsRunning => s_Options is not null;

    /// <summary>Whether the frame that runs was handed real time.</summary>
    internal static bool InRealTime { get; private set; }

    internal static RuntimeOptions Options => s_Options ?? throw new InvalidOperationException("The engine is not running.");

    public static void Start(RuntimeOptions options)
    {
        if (IsRunning) throw new InvalidOperationException("The engine is running already.");

        DropRunState();
        (s_Options, InRealTime) = (options, false);
        Time.Reset();
        Application.Reset();
        Screen.Resize(options.ScreenSize);
        CosmeticRandom.Seed(options.Seed ?? Random.Shared.Next());
        options.Setup?.Invoke();
        if (options.Scenes.Count > 0) Scene.Load(0);
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="elapsed">The seconds since the previous one.</param>
    /// <param name="draw">Draws the frame, on a host that shows it.</param>
    /// <param name="inRealTime">
    /// Whether the seconds are read off a clock, as a window's are. Such a frame is never held up by work on a worker, which it
    /// checks on at the next frame instead. Frames stepped by hand wait for that work, so that such a run is the same whatever the
    /// worker's speed.
    /// </param>
    public static void Step(float elapsed, Action? draw = null, bool inRealTime = false)
    {
        InRealTime = inRealTime;
        Time.BeginFrame(elapsed);
        Scene.AdvanceLoading();
        PerRun<ResourceRequests>.Value.Advance();
        var schedule = Scene.Schedule;
        var routines = PerRun<RoutineRunner>.Value;

        Input.BeginFrame();
        EventSystem.Run();

        schedule.RunFirstFrames();
        while (Time.NextFixedStep()) FixedStep(schedule, routines);

        schedule.Update.Run();
        routines.Resume(WaitKind.NextFrame);
        PerRun<DelayedCalls>.Value.Run();
        PerRun<TweenRunner>.Value.Run();

        // What this frame has created is never drawn before its first-frame step.
        schedule.RunFirstFrames();
        schedule.LateUpdate.Run();
        Layout.Run();

        PerRun<AudioPlayback>.Value.Advance();
        if (draw is not null) Draw(draw);

        routines.Resume(WaitKind.EndOfFrame);
        Scene.Reaper.Run();
        schedule.Prune();
        Scene.ActivateLoaded();

        // Not sooner, as the workers' garbage would hold up the first picture.
        if (Time.FrameCount == 1)
        {
            foreach (var scene in Options.Scenes) scene.BeginPreparing();
            PerRun<WarmUps>.Value.Begin();
        }
    }

    /// <summary>
    /// Readies the process for what the run will soon do in a frame, such as setting up a serializer, so that no frame pays for it
    /// the first time. The work runs on a worker from the end of the first frame, or at once when that has passed. It must need no
    /// scene and no state of the run, and change nothing that the run can see; it may still be running when the real work begins,
    /// or when a later run does.
    /// </summary>
    public static void WarmUp(Action work) => PerRun<WarmUps>.Value.Add(work);

    /// <summary>
    /// Done once the warm-ups added so far have ended: work that would meet them half done waits for them in real time, frame after
    /// frame, instead of holding up a frame. In exact time it is done at once, so such a run takes the same frames.
    /// </summary>
    public static IWaitable WarmUpsSoFar() => PerRun<WarmUps>.Value.SoFar();

    /// <summary>Tells the components that the user has left or come back. Leaving flushes the preferences.</summary>
    public static void SetPaused(bool paused)
    {
        if (Application.IsPaused == paused) return;

        Application.IsPaused = paused;
        if (paused) Input.Feed.CancelAll();
        Scene.Schedule.Pause.Run();
        PerRun<AudioPlayback>.Value.Publish();
        if (paused) Preferences.FlushAndWait();
    }

    /// <summary>Ends the run in good order: quit steps, destruction, and a last flush of the preferences.</summary>
    public static void Stop()
    {
        if (!IsRunning) return;

        Application.Quit();
        Scene.Schedule.Quit.Run();
        Scene.DestroyAll();
        Preferences.FlushAndWait();

        DropRunState();
        s_Options = null;
        Stopped?.Invoke();
    }

    internal static void WhenRunEnds(Action cleanup) => s_Cleanups.Push(cleanup);

    private static void FixedStep(StepSchedule schedule, RoutineRunner routines)
    {
        StepSmoothing.Clear();
        schedule.FixedUpdate.Run();
        PerRun<TweenRunner>.Value.Run();

        Physics.Worlds.Step();
        routines.Resume(WaitKind.FixedStep);
        StepSmoothing.EndStep();
    }

    private static void Draw(Action draw)
    {
        StepSmoothing.BeginDrawing(Time.ShareOfStep);
        try
        {
            draw();
        }
        finally
        {
            StepSmoothing.EndDrawing();
        }
    }

    private static void DropRunState()
    {
        StepSmoothing.Clear();
        while (s_Cleanups.TryPop(out var cleanup)) cleanup();
    }
}
