namespace Engine;

/// <summary>A state machine whose states play clips and whose transitions follow named parameters. The first state is the one it starts in.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> m_Values = [];
    private float m_Time;

    public IReadOnlyList<AnimatorState> States { get; init; } = [];
    public IReadOnlyList<AnimatorParameter> Parameters { get; init; } = [];

    /// <summary>None until it has first been enabled.</summary>
    public AnimatorState? State { get; private set; }

    public IEnumerable<StateBehaviour> Behaviours => States.SelectMany(state => state.Behaviours);

    public float GetFloat(string name) => m_Values.TryGetValue(name, out var value) ? value : Parameter(name).Default;

    /// <summary>The value of a flag, or whether a trigger is waiting to be used.</summary>
    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => m_Values[Parameter(name).Name] = value;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Goes straight to the start of a state.</summary>
    public void Play(string state) =>
        Enter(States.FirstOrDefault(candidate => candidate.Name == state) ?? throw new ArgumentException($"{this} has no state \"{state}\"."));

    protected override void OnEnable()
    {
        if (State is null && States.Count > 0) Enter(States[0]);
    }

    protected override void OnUpdate()
    {
        if (State is not { } state) return;

        m_Time += Time.Delta;
        state.Clip?.Sample(m_Time);
        for (var i = 0; i < state.Transitions.Count; i++)
        {
            var (to, when) = state.Transitions[i];
            if (when is null ? m_Time < state.Clip?.Length : !GetBool(when)) continue;

            if (when is not null && Parameter(when).Type == AnimatorParameterType.Trigger) ResetTrigger(when);
            Play(to);
            return;
        }
    }

    private void Enter(AnimatorState state)
    {
        foreach (var behaviour in State?.Behaviours ?? []) behaviour.OnExit(this);
        (State, m_Time) = (state, 0);
        state.Clip?.Sample(0);
        foreach (var behaviour in state.Behaviours) behaviour.OnEnter(this);
    }

    private AnimatorParameter Parameter(string name)
    {
        for (var i = 0; i < Parameters.Count; i++)
        {
            if (Parameters[i].Name == name) return Parameters[i];
        }

        throw new ArgumentException($"{this} has no parameter \"{name}\".");
    }
}
