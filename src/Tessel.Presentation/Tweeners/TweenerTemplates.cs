using static Tessel.Tweeners.Tweener;

namespace Tessel.Tweeners;

/// <summary>The tweeners that most scenes have. An endless one that starts when it is enabled also stops when it is disabled.</summary>
public static class TweenerTemplates
{
    private static readonly AnimationCurve s_Overshoot = new(new Keyframe(0, 0, 0, 3.5f), new Keyframe(0.6f, 1.05f), new Keyframe(1, 1));
    private static readonly AnimationCurve s_Smooth = AnimationCurve.EaseInOut(0, 0, 1, 1);

    public static Tweener PopIn(StartBehaviour start = StartBehaviour.Manual) => Scale(0, 1, start);

    /// <param name="curve">Without one, it goes a little past the end size before it settles.</param>
    public static Tweener Scale(
        float from, float to, StartBehaviour start = StartBehaviour.Manual, float seconds = 0.3f, float delay = 0, AnimationCurve? curve = null) =>
        new()
        {
            m_AnimationType = Tweener.Type.Scale,
            m_AutoStart = start,
            m_DelayOnStart = delay,
            m_SpecifyStartEndValues = true,
            StartScale = new(from),
            EndScale = new(to),
            m_Curve = curve ?? s_Overshoot,
            m_Duration = seconds,
        };

    public static Tweener FadeIn(Color color, StartBehaviour start = StartBehaviour.Manual, float seconds = 0.2f) => new()
    {
        m_AnimationType = Tweener.Type.Color,
        m_AutoStart = start,
        m_SpecifyStartEndValues = true,
        StartColor = color.WithAlpha(0),
        TargetColor = color,
        m_Duration = seconds,
    };

    /// <param name="axis">Without one, it turns clockwise on the screen.</param>
    public static Tweener Spin(float secondsPerTurn, Vector3? axis = null, StartBehaviour start = StartBehaviour.WhenEnabled) => new()
    {
        m_AnimationType = Tweener.Type.Rotate,
        m_AutoStart = start,
        m_AutoStop = StopFor(start),
        m_Axis = axis ?? Vector3.Back,
        m_Amplitude = 360,
        m_Duration = secondsPerTurn,
        m_LoopCount = Tween.ENDLESS,
    };

    /// <summary>Swings smoothly and endlessly between two positions, rotations or scales.</summary>
    public static Tweener BackAndForth(
        Tweener.Type type, Vector3 from, Vector3 to, float seconds, StartBehaviour start = StartBehaviour.WhenEnabled) =>
        new()
        {
            m_AnimationType = type,
            m_AutoStart = start,
            m_AutoStop = StopFor(start),
            m_SpecifyStartEndValues = true,
            m_StartVector = from,
            m_Axis = to,
            m_Curve = s_Smooth,
            m_Duration = seconds,
            m_LoopCount = Tween.ENDLESS,
            m_LoopType = LoopType.BackAndForth,
        };

    private static StopBehaviour StopFor(StartBehaviour start) =>
        start == StartBehaviour.WhenEnabled ? StopBehaviour.WhenDisabled : StopBehaviour.WhenDestroyed;
}
