namespace Engine;

/// <summary>Code that hears when an animator enters and leaves the state that carries it.</summary>
public abstract class StateBehaviour
{
    protected internal virtual void OnEnter(Animator animator) { }

    protected internal virtual void OnExit(Animator animator) { }
}
