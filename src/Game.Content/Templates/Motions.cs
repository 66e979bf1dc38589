using Tessel.Tweeners;

namespace quillfen.JAQ.Content;

/// <summary>The small animations that things in a level play by themselves.</summary>
internal static class Motions
{
    private static readonly AnimationCurve s_Overshoot = new(new Keyframe(0, 0, OutTangent: 3), new Keyframe(0.6f, 1.15f), new Keyframe(1, 1));
    private static readonly AnimationCurve s_Smooth = AnimationCurve.EaseInOut(0, 0, 1, 1);

    /// <summary>Grows from nothing.</summary>
    public static Tweener PopIn(Tweener.StartBehaviour start = Tweener.StartBehaviour.AtCreation) => new()
    {
        m_AnimationType = Tweener.Type.Scale,
        m_AutoStart = start,
        m_SpecifyStartEndValues = true,
        StartScale = Vector3.Zero,
        EndScale = Vector3.One,
        m_Curve = s_Overshoot,
        m_Duration = 0.25f,
    };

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
}
