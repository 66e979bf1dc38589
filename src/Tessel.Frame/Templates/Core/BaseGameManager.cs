using Tessel.Core.Singletons;

namespace Tessel.Templates.Core;

/// <summary>The game's state machine. It has no transition table: anyone may ask for any state, and the listeners give it its meaning.</summary>
public abstract class BaseGameManager : ProtectedSingletonBehaviour<BaseGameManager>
{
    // What a scene sets here holds until the first change of state.
    public State m_CurrentState;
    public State m_PreviousState;
    public bool m_CanPlay;

    /// <summary>Raised on every request, also for the state that is held already.</summary>
    public event Action<State>? OnStateChanged;

    public static BaseGameManager Instance => _Instance;

    public State CurrentState => m_CurrentState;
    public State PreviousState => m_PreviousState;

    /// <summary>Whether a level is being played.</summary>
    public bool CanPlay { get => m_CanPlay; set => m_CanPlay = value; }

    public void ChangeState(State newState)
    {
        (m_PreviousState, m_CurrentState) = (m_CurrentState, newState);
        BaseDataManager.StoreAtEndOfFrame();
        OnStateChanged?.Invoke(newState);
    }

    public virtual void InMenu() => ChangeState(State.MENU);

    public virtual void InGame() => ChangeState(State.INGAME);

    public virtual void InSettings() => ChangeState(State.SETTINGS);

    public virtual void InShop() => ChangeState(State.SHOP);
}
