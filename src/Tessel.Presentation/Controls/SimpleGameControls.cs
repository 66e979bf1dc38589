/*
 * Narrows the input to one finger and passes its events on as static events, so subscribers need
 * no reference to the component. A press that is not on UI sets the followed id, the other finger
 * events pass only if their id matches it, and the release or a reset clears it. Attitude changes
 * pass without a finger.
 */
namespace Tessel.Controls;

/// <summary>Follows the first finger that is not pressed on UI and publishes its events. Subscribers remove themselves when destroyed.</summary>
public class SimpleGameControls : Controllable
{
    private const int NO_FINGER = -1;

    private int m_InputID = NO_FINGER;

    public static event Action<Vector2>? OnPress;

    /// <summary>Gives the position and the delta.</summary>
    public static event Action<Vector2, Vector2>? OnMove;

    public static event Action<Vector2>? OnHeld;
    public static event Action<Vector2>? OnRelease;
    public static event Action<Vector2>? OnSwipe;
    public static event Action<Vector2>? OnTap;
    public static event Action<Vector2>? OnDoubleTap;
    public static event Action<Quaternion>? OnGyro;
    public static event Action? OnReset;

    static SimpleGameControls() => Runtime.Stopped += static () =>
    {
        OnPress = OnHeld = OnRelease = OnSwipe = OnTap = OnDoubleTap = null;
        (OnMove, OnGyro, OnReset) = (null, null, null);
    };

    public override void ResetInputs()
    {
        base.ResetInputs();
        // Without this, a finger whose release never arrives would block all later presses.
        m_InputID = NO_FINGER;
        OnReset?.Invoke();
    }

    protected override void OnInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        // A second finger is not taken over when the first lifts: with 0 and 1 down and 0
        // released, finger 1 stays ignored until it is pressed again.
        if (m_InputID != NO_FINGER || ControlManager.IsPointerOverUIObject(position)) return;

        m_InputID = inputId;
        OnPress?.Invoke(position);
    }

    protected override void OnInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp)
    {
        if (inputId == m_InputID) OnMove?.Invoke(position, delta);
    }

    protected override void OnInputReleased(int inputId, Vector2 position, float timeStamp)
    {
        if (inputId != m_InputID) return;

        // Cleared before the event, so a subscriber that throws cannot leave the finger followed.
        m_InputID = NO_FINGER;
        OnRelease?.Invoke(position);
    }

    protected override void OnInputHeld(int inputId, Vector2 position, float timeStamp) => Publish(OnHeld, inputId, position);

    protected override void OnTapInput(int inputId, Vector2 position, float timeStamp) => Publish(OnTap, inputId, position);

    protected override void OnDoubleTapInput(int inputId, Vector2 position, float timeStamp) => Publish(OnDoubleTap, inputId, position);

    protected override void OnSwipeInput(int inputId, Vector2 direction, float timeStamp) => Publish(OnSwipe, inputId, direction);

    protected override void OnAttitudeChanged(Quaternion orientation, float timeStamp) => OnGyro?.Invoke(orientation);

    /// <summary>
    /// A tap, double tap or swipe that arrived after the release would be dropped here, as the id
    /// is cleared by then.
    /// </summary>
    private void Publish(Action<Vector2>? listeners, int inputId, Vector2 value)
    {
        if (inputId == m_InputID) listeners?.Invoke(value);
    }
}
