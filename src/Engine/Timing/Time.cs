namespace Engine;

/// <summary>The clocks of a run, in seconds. They stand still during a frame.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float FIXED_DELTA = 1f / 60;

    /// <summary>The longest frame that the game is told about. After a stall it goes on from where it was.</summary>
    public const float MAX_DELTA = 0.1f;

    // Sums of frame times fall a hair short of the round durations that they add up to.
    internal const double TOLERANCE = 1e-6;

    private static double s_Now;
    private static double s_UnscaledNow;
    private static double s_Unstepped;
    private static float s_FrameDelta;

    public static float Now => (float)s_Now;
    public static float UnscaledNow => (float)s_UnscaledNow;

    /// <summary>The date and time on the device's clock, which unlike the others goes on while the program is paused.</summary>
    public static DateTime LocalNow => (Runtime.IsRunning ? Runtime.Options.Clock : TimeProvider.System).GetLocalNow().DateTime;

    /// <summary>The scaled length of this frame or, inside a physics step, of that step.</summary>
    public static float Delta => InFixedStep ? FIXED_DELTA : s_FrameDelta;

    public static float UnscaledDelta { get; private set; }
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;
    public static int FrameCount { get; private set; }
    public static bool InFixedStep { get; private set; }

    /// <summary>How far the clock is on its way from the latest physics step to the next.</summary>
    internal static float ShareOfStep => Maths.Clamp01((float)(s_Unstepped / FIXED_DELTA));

    internal static double After(float seconds, bool unscaled = false) => (unscaled ? s_UnscaledNow : s_Now) + seconds;

    internal static bool HasReached(double moment, bool unscaled = false) => (unscaled ? s_UnscaledNow : s_Now) + TOLERANCE >= moment;

    internal static void Reset()
    {
        (s_Now, s_UnscaledNow, s_Unstepped, s_FrameDelta) = (0, 0, 0, 0);
        (UnscaledDelta, Scale, FrameCount, InFixedStep) = (0, 1, 0, false);
    }

    internal static void BeginFrame(float elapsed)
    {
        FrameCount++;
        UnscaledDelta = float.Clamp(elapsed, 0, MAX_DELTA);
        s_FrameDelta = UnscaledDelta * Scale;
        s_UnscaledNow += UnscaledDelta;
        s_Now += s_FrameDelta;
        s_Unstepped += s_FrameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and leaves the previous one either way.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = s_Unstepped + TOLERANCE >= FIXED_DELTA;
        if (InFixedStep) s_Unstepped -= FIXED_DELTA;
        return InFixedStep;
    }
}
