using Tessel.Tweeners;

namespace quillfen.JAQ.Content;

/// <summary>The small animations that things in a level play by themselves.</summary>
internal static class Motions
{
    private static readonly AnimationCurve s_Overshoot = new(new Keyframe(0, 0, OutTangent: 3), new Keyframe(0.6f, 1.15f), new Keyframe(1, 1));
    private static readonly AnimationCurve s_Visit = new(
        new Keyframe(0, 0, OutTangent: 20), new Keyframe(0.1f, 1.25f), new Keyframe(0.18f, 1), new Keyframe(0.88f, 1), new Keyframe(1, 0));

    private static readonly AnimationCurve s_Smooth = AnimationCurve.EaseInOut(0, 0, 1, 1);

    /// <summary>Grows from nothing.</summary>
    public static Tweener PopIn() => Growth(s_Overshoot, 0.25f, Tweener.StartBehaviour.AtCreation);

    /// <summary>Shows for a while, each time that it is played.</summary>
    public static Tweener PopInAndOut(float seconds) => Growth(s_Visit, seconds, Tweener.StartBehaviour.Manual);

    public static Tweener Spin(float secondsPerTurn) => new()
    {
        m_AnimationType = Tweener.Type.Rotate,
        m_Axis = Vector3.Up,
        m_Amplitude = 360,
        m_Duration = secondsPerTurn,
        m_LoopCount = Tween.ENDLESS,
    };

    public static Tweener Bob(float height) => new()
    {
        m_AnimationType = Tweener.Type.Translate,
        m_Axis = Vector3.Up,
        m_Amplitude = height,
        m_Curve = s_Smooth,
        m_Duration = 0.7f,
        m_LoopCount = Tween.ENDLESS,
        m_LoopType = LoopType.BackAndForth,
    };

    private static Tweener Growth(AnimationCurve curve, float seconds, Tweener.StartBehaviour start) => new()
    {
        m_AnimationType = Tweener.Type.Scale,
        m_AutoStart = start,
        m_SpecifyStartEndValues = true,
        StartScale = Vector3.Zero,
        EndScale = Vector3.One,
        m_Curve = curve,
        m_Duration = seconds,
    };
}
