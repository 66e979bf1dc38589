/*
 * Turns the raw finger events that the control manager delivers into taps, double taps and swipes
 * for subclasses. Each Notify method first updates the finger's record, which holds where and when
 * the press began, then calls the matching On hook, so a hook finds the record up to date. Swipes
 * are tested on release and, if so configured, on each move; taps on release only. A subclass that
 * overrides a Notify method must call the base, or records and gestures stop following the finger.
 */
using System.Text;

namespace Tessel.Controls;

/// <summary>A receiver that also recognises taps, double taps and swipes. Gestures come before the release that ends them.</summary>
public abstract class Controllable : IControllable
{
    private const float TAP_MAXPIXELDISTANCE = 10;
    private const float TAP_MAXDELAY = 0.2f;
    private const float DOUBLETAP_MAXPIXELDISTANCE = 30;
    private const float DOUBLETAP_MAXDELAY = 0.5f;

    /// <summary>
    /// Keyed by input id. A released finger keeps its entry, marked free, until ResetInputs clears
    /// them all.
    /// </summary>
    protected readonly Dictionary<int, TouchInput> m_RecordedInputs = [];

    private Vector2 m_LastTapInputPos;
    /// <summary>
    /// Press time of the last single tap. With -1, no time stamp from zero up can lie within the
    /// double-tap delay, so the next tap counts as a first one.
    /// </summary>
    private float m_LastTapInputTS = -1;
    /// <summary>
    /// Squared, to be compared without a square root: 0.6 means a swipe of about 0.77 cm.
    /// </summary>
    private float m_SwipeMinCmDistanceSqr = 0.6f;
    private float m_SwipeTimeThreshold = 0.25f;
    private bool m_SwipeOnMove;

    public void StartControls() => ControlManager.Instance.AddControllable(this);

    /// <summary>
    /// The manager resets this receiver before dropping it, and logs a warning if it is not
    /// registered, as after another receiver became exclusive.
    /// </summary>
    public void StopControls() => ControlManager.Instance.RemoveControllable(this);

    /// <param name="distance">The least length of a swipe, squared, in square centimetres.</param>
    /// <param name="time">The most seconds from the press to the swipe.</param>
    /// <param name="swipeOnMove">Whether a swipe is reported before the finger lifts.</param>
    public void SetSwipeThresholds(float distance, float time, bool swipeOnMove) =>
        (m_SwipeMinCmDistanceSqr, m_SwipeTimeThreshold, m_SwipeOnMove) = (distance, time, swipeOnMove);

    public string GetDebugString()
    {
        var text = new StringBuilder();
        foreach (var (id, input) in m_RecordedInputs)
        {
            if (input.Free)
            {
                text.Append($"[{id}] FREE\n");
                continue;
            }

            text.Append($"[{id}] IPos={Vector2ToShortString(input.InitialPosition)} | Pos={Vector2ToShortString(input.Position)}");
            text.Append($" | ITS={input.InitialTimestamp:0.0} | TS={input.Timestamp:0.0} {(input.PressOnUI ? "| PressOnUI" : "")}\n");
        }

        return text.ToString();
    }

    /// <summary>
    /// The manager calls this when the receiver is added or removed and when the first lock is
    /// taken. A finger still down then loses its press, so lifting it yields no gesture unless a
    /// later move or hold starts a new record.
    /// </summary>
    public virtual void ResetInputs() => m_RecordedInputs.Clear();

    public virtual void NotifyInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        Begin(inputId, position, timeStamp, ControlManager.IsPointerOverUIObject(position));
        OnInputPressed(inputId, position, timeStamp);
    }

    public virtual void NotifyInputHeld(int inputId, Vector2 position, float timeStamp)
    {
        // A finger without a record was pressed before the last reset, for instance while a lock
        // was held. Its gesture is measured from here, as if it had just landed.
        if (m_RecordedInputs.TryGetValue(inputId, out var input)) input.Move(position, timeStamp);
        else Begin(inputId, position, timeStamp, pressOnUI: false);

        OnInputHeld(inputId, position, timeStamp);
    }

    public virtual void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp)
    {
        if (m_RecordedInputs.TryGetValue(inputId, out var input))
        {
            // Marking the swipe as used keeps later moves and the release from reporting it again.
            if (m_SwipeOnMove && DetectSwipe(input, position, timeStamp)) input.UseSwipe();
            input.Move(position, timeStamp);
        }
        else
        {
            Begin(inputId, position, timeStamp, pressOnUI: false);
        }

        OnInputMoved(inputId, position, delta, timeStamp);
    }

    public virtual void NotifyInputReleased(int inputId, Vector2 position, float timeStamp)
    {
        if (m_RecordedInputs.TryGetValue(inputId, out var input))
        {
            // Gestures are dropped only when the finger both landed on UI and lifts over UI. A
            // press on UI that ends elsewhere still counts.
            if (!input.PressOnUI || !ControlManager.IsPointerOverUIObject(position))
            {
                DetectSwipe(input, position, timeStamp);
                DetectTap(input, position, timeStamp);
            }

            input.Release();
        }

        OnInputReleased(inputId, position, timeStamp);
    }

    public virtual void NotifyAttitudeChanged(Quaternion orientation, float timeStamp) => OnAttitudeChanged(orientation, timeStamp);

    protected virtual void OnInputPressed(int inputId, Vector2 position, float timeStamp) { }

    protected virtual void OnInputHeld(int inputId, Vector2 position, float timeStamp) { }

    protected virtual void OnInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) { }

    protected virtual void OnInputReleased(int inputId, Vector2 position, float timeStamp) { }

    protected virtual void OnTapInput(int inputId, Vector2 position, float timeStamp) { }

    protected virtual void OnDoubleTapInput(int inputId, Vector2 position, float timeStamp) { }

    /// <param name="direction">From the press to the finger, in pixels.</param>
    protected virtual void OnSwipeInput(int inputId, Vector2 direction, float timeStamp) { }

    protected virtual void OnAttitudeChanged(Quaternion orientation, float timeStamp) { }

    private static string Vector2ToShortString(Vector2 vector) => $"{vector.X:0.0},{vector.Y:0.0}";

    private void Begin(int inputId, Vector2 position, float timeStamp, bool pressOnUI)
    {
        if (!m_RecordedInputs.TryGetValue(inputId, out var input)) m_RecordedInputs[inputId] = input = new(inputId);
        input.Initialize(position, timeStamp, pressOnUI);
    }

    /// <summary>
    /// Measures from the press, not from the last move. Both limits are inclusive. At 160 dpi, 50
    /// pixels make 0.79 cm, or 0.63 squared, which passes the default 0.6; 48 pixels make 0.58 and
    /// fail.
    /// </summary>
    private bool DetectSwipe(TouchInput input, Vector2 position, float timeStamp)
    {
        var direction = position - input.InitialPosition;
        if (input.InputUsedSwipe || timeStamp - input.InitialTimestamp > m_SwipeTimeThreshold) return false;
        if (ControlManager.ScreenToCmPoint(direction).LengthSquared() < m_SwipeMinCmDistanceSqr) return false;

        OnSwipeInput(input.Id, direction, timeStamp);
        return true;
    }

    /// <summary>
    /// A tap is reported at once, so a double tap follows a single one already reported. Its delay
    /// runs from the first press to the second release: presses at 1.0 and 1.3 s with releases at
    /// 1.1 and 1.4 s give 0.4 s, under the 0.5 allowed.
    /// </summary>
    private void DetectTap(TouchInput input, Vector2 position, float timeStamp)
    {
        if (!IsWithin(input.InitialPosition, TAP_MAXPIXELDISTANCE, input.InitialTimestamp, TAP_MAXDELAY)) return;

        if (IsWithin(m_LastTapInputPos, DOUBLETAP_MAXPIXELDISTANCE, m_LastTapInputTS, DOUBLETAP_MAXDELAY))
        {
            OnDoubleTapInput(input.Id, position, timeStamp);
            // Forgetting the tap makes a third quick one a new single tap, not a second double
            // tap.
            m_LastTapInputTS = -1;
            return;
        }

        OnTapInput(input.Id, position, timeStamp);
        (m_LastTapInputPos, m_LastTapInputTS) = (input.InitialPosition, input.InitialTimestamp);

        bool IsWithin(Vector2 point, float pixels, float moment, float seconds) =>
            Vector2.DistanceSquared(position, point) < pixels * pixels && timeStamp - moment < seconds;
    }

    /// <summary>What is known of one finger. The record is used again for the finger's next press.</summary>
    protected sealed class TouchInput(int id)
    {
        public int Id { get; } = id;
        public Vector2 InitialPosition { get; private set; }
        public float InitialTimestamp { get; private set; }
        public Vector2 Position { get; private set; }
        public float Timestamp { get; private set; }
        public bool InputUsedSwipe { get; private set; }
        public bool PressOnUI { get; private set; }
        /// <summary>
        /// True until the first Initialize, and again from release to the next press.
        /// </summary>
        public bool Free { get; private set; } = true;
        public Vector2 CmPosition => ControlManager.ScreenToCmPoint(Position);

        public void Initialize(Vector2 position, float timestamp, bool pressOnUI)
        {
            (InitialPosition, InitialTimestamp) = (position, timestamp);
            (InputUsedSwipe, Free, PressOnUI) = (false, false, pressOnUI);
            Move(position, timestamp);
        }

        public void Move(Vector2 position, float timestamp) => (Position, Timestamp) = (position, timestamp);

        public void UseSwipe() => InputUsedSwipe = true;

        public void Release() => Free = true;
    }
}
