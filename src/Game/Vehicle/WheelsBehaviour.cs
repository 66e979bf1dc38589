/*
 * Starts the chain wheels on INGAME and stops them on LOSE; SKIN starts them only if it is already
 * the state on the first frame. Once the squad's End is set, the wheels stop and the component
 * removes itself.
 */
using quillfen.JAQ.Widgets;

namespace quillfen.JAQ;

/// <summary>Runs a support's chain wheels while it drives, and in the shop's preview.</summary>
public sealed class WheelsBehaviour : Component
{
    public required ChainWheelBehaviour[] m_Wheels;

    protected override void OnFirstFrame()
    {
        GameManager.Instance.OnStateChanged += OnStateChanged;
        if (GameManager.Instance.CurrentState == State.SKIN) SetRunning(true);
    }

    protected override void OnUpdate()
    {
        if (!PlayerBehaviour.Instance.End) return;

        SetRunning(false);
        Remove();
    }

    protected override void OnDestroy()
    {
        if (GameManager.IsCreated()) GameManager.Instance.OnStateChanged -= OnStateChanged;
    }

    private void OnStateChanged(State state)
    {
        // The activity check covers both states, since "or" belongs to the pattern. Other states
        // leave the wheels as they are.
        if (state is State.INGAME or State.LOSE && Entity.IsActiveInScene) SetRunning(state == State.INGAME);
    }

    private void SetRunning(bool running)
    {
        foreach (var wheel in m_Wheels)
        {
            // Without this stop, a wheel already running would get a second timer and step twice
            // as often.
            wheel.StopMovementTimer();
            if (running) wheel.StartMovementTimer();
        }
    }
}
