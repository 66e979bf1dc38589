/*
 * Turns a set of fields into one running sequence on the entity. Each start, whether by Play,
 * PlayReverse, a lifecycle callback or a screen message, goes through Build, whose routine ends
 * the earlier play, waits out the delay, creates the ITweener for the animation type and appends
 * its tween to a new sequence. That ITweener stays in m_ActiveComponent after the play, because it
 * holds the value to go back to when the next play resets. Stop covers both stages: the waiting
 * routine and the running sequence.
 */
namespace Tessel.Tweeners;

/// <summary>One animation of its own entity, described by fields, that starts and stops by itself or on request.</summary>
public class Tweener : Component, IScreenListener
{
    public string m_TweenName = "";
    public StartBehaviour m_AutoStart;
    public StopBehaviour m_AutoStop;
    public float m_DelayOnStart;

    /// <summary>Whether each play begins from the start value or, without one, from where the previous play began.</summary>
    public bool m_ResetValueOnStart = true;

    /// <summary>
    /// Counts only with m_ResetValueOnStart and m_SpecifyStartEndValues. The start value then shows
    /// during the delay; otherwise the entity keeps its current value until the delay is over.
    /// </summary>
    public bool m_ResetValueBeforeDelay = true;

    /// <summary>Whether the value is put back whenever a play ends, by being stopped or by running out.</summary>
    public bool m_ResetValueOnKill;

    public Type m_AnimationType;
    public AnimationCurve m_Curve = AnimationCurve.Linear(0, 0, 1, 1);

    /// <summary>The passes in all: 0 counts as 1, and -1 is endless.</summary>
    public int m_LoopCount;

    public LoopType m_LoopType;
    public float m_Duration = 0.5f;
    public float m_DelayBetweenLoops;

    /// <summary>What the axis or the path is multiplied by. For a fill, the end value.</summary>
    public float m_Amplitude = 1;

    /// <summary>Whether it runs between given values, instead of by axis times amplitude from wherever the entity is.</summary>
    public bool m_SpecifyStartEndValues;

    public bool m_IndependentTimeScale;
    public float m_StartFloat;
    public Space m_SpaceType;

    /// <summary>With start and end values, the end value.</summary>
    public Vector3 m_Axis = Vector3.One;

    public Vector3 m_StartVector;
    public TweenerPath.Path m_PredefinedPath;
    public List<Vector3> m_Path = [];
    public bool m_ReversePath;
    public PathType m_PathType;
    public Color m_StartColor = Color.White;
    public Color m_TargetColor = Color.White;
    public Gradient m_TargetGradient = new(Color.White, Color.Black);
    public int m_ColorMaterialID;
    public string m_ColorProperty = Material.COLOR;

    private bool m_Paused;
    private bool m_PlayedAtLeastOnce;
    private ITweener? m_ActiveComponent;
    private Sequence? m_Sequence;
    private Routine? m_PendingBuild;
    private bool m_Reverse;
    private bool m_IsQuitting;

    public enum Type { Translate, Rotate, Scale, Color, Fill, Gradient, Path }

    public enum Space { Local, Global }

    public enum StartBehaviour { AtCreation, WhenEnabled, OnShow, Manual }

    public enum StopBehaviour { WhenDestroyed, WhenDisabled, OnHide }

    public string TweenName => m_TweenName;
    public int LoopCount { get => m_LoopCount; set => m_LoopCount = value; }
    public float DelayOnStart { get => m_DelayOnStart; set => m_DelayOnStart = value; }
    public float Duration { get => m_Duration; set => m_Duration = value; }
    public float DelayBetweenLoops { get => m_DelayBetweenLoops; set => m_DelayBetweenLoops = value; }
    public Vector3 Axis { get => m_Axis; set => m_Axis = value; }
    public float Amplitude { get => m_Amplitude; set => m_Amplitude = value; }
    public float StartFill { get => m_StartFloat; set => m_StartFloat = value; }
    /// <summary>
    /// Shares m_Amplitude, as a fill has no axis to multiply, so setting it also changes Amplitude.
    /// </summary>
    public float EndFill { get => m_Amplitude; set => m_Amplitude = value; }
    /// <summary>
    /// Positions, rotations and scales are views of the same two fields, since one tweener plays
    /// one type: setting StartScale also changes what StartPosition returns.
    /// </summary>
    public Vector3 StartPosition { get => m_StartVector; set => m_StartVector = value; }
    public Vector3 StartRotation { get => m_StartVector; set => m_StartVector = value; }
    public Vector3 StartScale { get => m_StartVector; set => m_StartVector = value; }
    public Vector3 EndPosition { get => m_Axis; set => m_Axis = value; }
    public Vector3 EndRotation { get => m_Axis; set => m_Axis = value; }
    public Vector3 EndScale { get => m_Axis; set => m_Axis = value; }
    public Color StartColor { get => m_StartColor; set => m_StartColor = value; }
    public Color TargetColor { get => m_TargetColor; set => m_TargetColor = value; }
    public Gradient TargetGradient { get => m_TargetGradient; set => m_TargetGradient = value; }
    public bool Paused => m_Paused;

    /// <summary>False during the delay on start, as there is no sequence yet.</summary>
    public bool IsPlaying => m_Sequence is { IsPlaying: true };

    public void Play()
    {
        m_Reverse = false;
        Build();
    }

    /// <summary>Plays with the curve mirrored in time.</summary>
    public void PlayReverse()
    {
        m_Reverse = true;
        Build();
    }

    /// <summary>Kills the play, or drops the one that is waiting for its delay on start.</summary>
    public void Stop()
    {
        // A build that is still in its delay has no sequence yet, so killing alone would let it
        // start later.
        m_PendingBuild?.Stop();
        Kill();
    }

    public void Pause()
    {
        m_Sequence?.Pause();
        // Without a sequence, as during the delay on start, nothing is paused and the delay runs
        // on.
        m_Paused = m_Sequence is not null;
    }

    public void Resume()
    {
        m_Sequence?.Play();
        m_Paused = false;
    }

    /// <summary>
    /// Ends at once if called during the delay on start, when IsPlaying is false. With endless
    /// loops it does not end by itself.
    /// </summary>
    public IEnumerator<Wait> WaitForCompletion()
    {
        while (IsPlaying) yield return Wait.NextFrame;
    }

    public void OnShow()
    {
        if (m_AutoStart == StartBehaviour.OnShow) Build();
    }

    public void OnHide()
    {
        if (m_AutoStop == StopBehaviour.OnHide) Stop();
    }

    protected override void OnCreate()
    {
        if (m_AutoStart == StartBehaviour.AtCreation) Build();
    }

    protected override void OnEnable()
    {
        if (m_AutoStart == StartBehaviour.WhenEnabled) Build();
    }

    protected override void OnDisable()
    {
        if (m_AutoStop == StopBehaviour.WhenDisabled) Stop();
    }

    /// <summary>
    /// Makes ResetValue do nothing from here on, so that stopping in OnDestroy at shutdown leaves
    /// the transform alone.
    /// </summary>
    protected override void OnQuit() => m_IsQuitting = true;

    protected override void OnDestroy() => Stop();

    private void Build()
    {
        // Drops a build that is still waiting, so a call 1 s into a 2 s delay starts the 2 s again
        // instead of giving two plays.
        StopAllRoutines();
        m_PendingBuild = StartRoutine(BuildRoutine());
    }

    private void Kill()
    {
        m_Paused = false;
        m_Sequence?.Kill();
        m_Sequence = null;
    }

    private IEnumerator<Wait> BuildRoutine()
    {
        // Must come before a new kind is created: with m_ResetValueOnKill, ending the old sequence
        // resets through m_ActiveComponent, which still has to be the old kind.
        Kill();
        var appliesStartValue = m_ResetValueOnStart && m_SpecifyStartEndValues;
        if (appliesStartValue && m_ResetValueBeforeDelay)
        {
            m_ActiveComponent = CreateKind();
            ResetValue();
        }

        if (m_DelayOnStart > 0) yield return Wait.Seconds(m_DelayOnStart);

        m_Sequence = Tweens.Sequence(this);
        m_Sequence.Loops(m_LoopCount, m_LoopType).Unscaled(m_IndependentTimeScale);
        if (m_ResetValueOnKill) m_Sequence.OnKill(ResetValue);
        // Uses the kind of the previous play, unless a start value was applied before the delay.
        // For example, a move by 2 along x from 0 begins at 0 again; without the reset, the second
        // play would run from 2 to 4.
        if (m_ResetValueOnStart && m_PlayedAtLeastOnce) ResetValue();

        // Created after the delay, so that fields changed during the wait count, and after the
        // reset above, which needs the kind that this one replaces.
        m_ActiveComponent = CreateKind();
        // The first play has no earlier kind to reset through, so the new one applies the start
        // value.
        if (appliesStartValue && !m_PlayedAtLeastOnce) ResetValue();

        // The interval belongs to each pass, the last included: 3 loops of 0.5 s with 0.2 s
        // between them take 2.1 s.
        m_Sequence.Append(m_ActiveComponent.Build(Transform).Ease(m_Reverse ? m_Curve.Reverse() : m_Curve)).AppendInterval(m_DelayBetweenLoops);
        m_PlayedAtLeastOnce = true;
    }

    private void ResetValue()
    {
        if (!m_IsQuitting) m_ActiveComponent?.Reset(Transform);
    }

    /// <summary>
    /// A fill takes its end from m_Amplitude in both cases, while gradients and paths have no start
    /// and end pair and ignore m_SpecifyStartEndValues. The duration is handed over here, so
    /// setting it during a play affects only the next one.
    /// </summary>
    private ITweener CreateKind() => (m_AnimationType, m_SpecifyStartEndValues) switch
    {
        (Type.Translate, true) => new TweenerTranslate(m_SpaceType, m_StartVector, m_Axis, m_Duration),
        (Type.Translate, false) => new TweenerTranslate(m_SpaceType, m_Axis, m_Amplitude, m_Duration),
        (Type.Rotate, true) => new TweenerRotate(m_SpaceType, m_StartVector, m_Axis, m_Duration),
        (Type.Rotate, false) => new TweenerRotate(m_SpaceType, m_Axis, m_Amplitude, m_Duration),
        (Type.Scale, true) => new TweenerScale(m_StartVector, m_Axis, m_Duration),
        (Type.Scale, false) => new TweenerScale(m_Axis, m_Amplitude, m_Duration),
        (Type.Color, true) => new TweenerColor(m_ColorMaterialID, m_ColorProperty, m_StartColor, m_TargetColor, m_Duration),
        (Type.Color, false) => new TweenerColor(m_TargetColor, m_ColorMaterialID, m_ColorProperty, m_Duration),
        (Type.Fill, true) => new TweenerFill(m_StartFloat, m_Amplitude, m_Duration),
        (Type.Fill, false) => new TweenerFill(m_Amplitude, m_Duration),
        (Type.Gradient, _) => new TweenerGradient(m_TargetGradient, m_ColorMaterialID, m_ColorProperty, m_Duration),
        (Type.Path, _) when m_PredefinedPath == TweenerPath.Path.Custom =>
            new TweenerPath(m_SpaceType, m_Path, m_PathType, m_ReversePath, m_Amplitude, m_Duration),
        (Type.Path, _) => new TweenerPath(m_SpaceType, m_PredefinedPath, m_PathType, m_ReversePath, m_Amplitude, m_Duration),
        _ => throw new ArgumentOutOfRangeException(nameof(m_AnimationType), m_AnimationType, null),
    };
}
