using static Tessel.Tweeners.Tweener;

namespace Tessel.Tweeners;

/// <summary>The tweeners that most screens have.</summary>
public static class TweenerTemplates
{
    private static readonly AnimationCurve s_Overshoot = new(new Keyframe(0, 0, 0, 3.5f), new Keyframe(0.6f, 1.05f), new Keyframe(1, 1));

    public static Tweener PopIn(StartBehaviour start = StartBehaviour.Manual) => Scale(0, 1, start);

    /// <summary>Goes a little past the end size before it settles.</summary>
    public static Tweener Scale(float from, float to, StartBehaviour start = StartBehaviour.Manual) => new()
    {
        m_AnimationType = Tweener.Type.Scale,
        m_AutoStart = start,
        m_SpecifyStartEndValues = true,
        m_StartVector = new(from),
        m_Axis = new(to),
        m_Curve = s_Overshoot,
        m_Duration = 0.3f,
    };

    public static Tweener FadeIn(Color color, StartBehaviour start = StartBehaviour.Manual) => new()
    {
        m_AnimationType = Tweener.Type.Color,
        m_AutoStart = start,
        m_SpecifyStartEndValues = true,
        m_StartColor = color.WithAlpha(0),
        m_TargetColor = color,
        m_Duration = 0.2f,
    };

    /// <summary>Turns clockwise for as long as it is enabled.</summary>
    public static Tweener Spin(float secondsPerTurn) => new()
    {
        m_AnimationType = Tweener.Type.Rotate,
        m_AutoStart = StartBehaviour.WhenEnabled,
        m_AutoStop = StopBehaviour.WhenDisabled,
        m_Axis = Vector3.Back,
        m_Amplitude = 360,
        m_LoopCount = Tween.ENDLESS,
        m_Duration = secondsPerTurn,
    };
}
