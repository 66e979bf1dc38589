/*
 * Makes the tweeners that content templates attach to entities for scaling, spinning and bobbing.
 * The curves are shared by all tweeners made here, so none may be altered for a single use.
 */
using Tessel.Tweeners;

namespace quillfen.JAQ.Content;

/// <summary>The small animations that things in a level play by themselves.</summary>
internal static class Motions
{
    private static readonly AnimationCurve s_Overshoot = new(new Keyframe(0, 0, OutTangent: 3), new Keyframe(0.6f, 1.15f), new Keyframe(1, 1));
    /// <summary>
    /// Keys are shares of the duration: over 1.8 seconds the scale peaks at 1.25 after 0.18, rests
    /// at 1 from about 0.32 to 1.58, then shrinks to nothing.
    /// </summary>
    private static readonly AnimationCurve s_Visit = new(
        new Keyframe(0, 0, OutTangent: 20), new Keyframe(0.1f, 1.25f), new Keyframe(0.18f, 1), new Keyframe(0.88f, 1), new Keyframe(1, 0));

    /// <summary>
    /// Flat at both ends, so a bobbing object slows down before it turns back.
    /// </summary>
    private static readonly AnimationCurve s_Smooth = AnimationCurve.EaseInOut(0, 0, 1, 1);

    /// <summary>Grows from nothing.</summary>
    public static Tweener PopIn() => TweenerTemplates.Scale(0, 1, Tweener.StartBehaviour.AtCreation, 0.25f, curve: s_Overshoot);

    /// <summary>Shows for a while, each time that it is played.</summary>
    public static Tweener PopInAndOut(float seconds) => TweenerTemplates.Scale(0, 1, seconds: seconds, curve: s_Visit);

    public static Tweener Spin(float secondsPerTurn) => TweenerTemplates.Spin(secondsPerTurn, Vector3.Up, Tweener.StartBehaviour.AtCreation);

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
