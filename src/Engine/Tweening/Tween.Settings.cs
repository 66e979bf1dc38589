namespace Engine;

// What can be chained onto a new tween. Callbacks add to those of the same kind that it has already.
public abstract partial class Tween
{
    public const int ENDLESS = -1;

    private object? m_Target;
    private object? m_Id;
    private int m_Loops = 1;
    private LoopType m_LoopType;
    private Ease m_Ease;
    private float m_Amplitude = Easing.DEFAULT_AMPLITUDE;
    private float m_Period = Easing.DEFAULT_PERIOD;
    private AnimationCurve? m_Curve;
    private bool m_Unscaled;
    private Action? m_OnStart;
    private Action? m_OnPlay;
    private Action? m_OnUpdate;
    private Action? m_OnStepComplete;
    private Action? m_OnComplete;
    private Action? m_OnKill;

    internal float StartDelay { get; private set; }
    internal bool RunsInFixedSteps { get; private set; }

    public Tween Delay(float seconds)
    {
        StartDelay = MathF.Max(seconds, 0);
        return this;
    }

    /// <param name="count">The passes in all, or <see cref="ENDLESS"/>. 0 counts as 1.</param>
    public Tween Loops(int count, LoopType type = LoopType.Restart)
    {
        (m_Loops, m_LoopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    /// <param name="amplitude">How far back and elastic eases swing out.</param>
    /// <param name="period">The seconds of one elastic swing; 0 fits it to the duration.</param>
    public Tween Ease(Ease ease, float amplitude = Easing.DEFAULT_AMPLITUDE, float period = 0)
    {
        (m_Ease, m_Amplitude, m_Curve) = (ease, amplitude, null);
        m_Period = period > 0 && Duration > 0 ? period / Duration : Easing.DEFAULT_PERIOD;
        return this;
    }

    /// <summary>Eases by a curve, which is stretched over the duration. The tween ends at the curve's last value, 1 or not.</summary>
    public Tween Ease(AnimationCurve curve)
    {
        m_Curve = curve;
        return this;
    }

    /// <summary>Gives it a name, or any other value, for <see cref="Tweens.Kill"/> to find it by.</summary>
    public Tween Id(object id)
    {
        m_Id = id;
        return this;
    }

    /// <summary>Makes it count as a tween of something other than what it acts on, and end with that too.</summary>
    public Tween Target(object target)
    {
        m_Target = target;
        return this;
    }

    /// <summary>Runs it on unscaled time.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        m_Unscaled = unscaled;
        return this;
    }

    /// <summary>Advances it in the physics steps, which always follow scaled time.</summary>
    public Tween InFixedSteps()
    {
        RunsInFixedSteps = true;
        return this;
    }

    /// <summary>Once, when the delay is over and before the start value is taken.</summary>
    public Tween OnStart(Action callback) => With(ref m_OnStart, callback);

    /// <summary>Right after <see cref="OnStart"/>, and whenever it goes on after a pause.</summary>
    public Tween OnPlay(Action callback) => With(ref m_OnPlay, callback);

    public Tween OnUpdate(Action callback) => With(ref m_OnUpdate, callback);

    /// <summary>At the end of each pass.</summary>
    public Tween OnStepComplete(Action callback) => With(ref m_OnStepComplete, callback);

    public Tween OnComplete(Action callback) => With(ref m_OnComplete, callback);

    /// <summary>Last of all, however it ends.</summary>
    public Tween OnKill(Action callback) => With(ref m_OnKill, callback);

    internal bool AnswersTo(object targetOrId) => targetOrId.Equals(m_Target) || targetOrId.Equals(m_Id);

    private Tween With(ref Action? callbacks, Action callback)
    {
        callbacks += callback;
        return this;
    }
}
