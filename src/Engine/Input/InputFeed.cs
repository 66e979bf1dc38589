namespace Engine;

/// <summary>
/// Queues the user's input and deals it out to frames. A finger has one phase a frame, so what would give it a second waits
/// for the next frame: the quickest click still begins and ends, and no movement is lost.
/// </summary>
public sealed class InputFeed
{
    private const int MOUSE_FINGER = 0;

    private readonly Queue<Report> m_Reports = [];

    private enum Kind
    {
        Finger,
        MouseMove,
        MouseButton,
        Scroll,
        Key,
        Text,
        Cancel,
    }

    public Gyroscope? Gyroscope { get; set; }

    internal List<Touch> Touches { get; } = [];
    internal ButtonStates<Key> Keys { get; } = new();
    internal ButtonStates<MouseButton> Buttons { get; } = new();
    internal Vector2 MousePosition { get; private set; }
    internal float ScrollDelta { get; private set; }
    internal string TypedText { get; private set; } = "";

    /// <summary>How many <see cref="UI.ModalInput"/> components are enabled.</summary>
    internal int ModalCount { get; set; }

    /// <summary>Settled when the frame begins, so that the click that closes a dialog does not reach the game.</summary>
    internal bool IsModal { get; private set; }

    /// <summary>All that the game learns of the touches in a modal frame.</summary>
    internal List<Touch> CanceledTouches { get; } = [];

    public void MoveMouse(Vector2 position) => m_Reports.Enqueue(new(Kind.MouseMove, Position: position));

    public void SetButton(MouseButton button, bool down) => m_Reports.Enqueue(new(Kind.MouseButton, (int)button, down));

    public void Scroll(float notches) => m_Reports.Enqueue(new(Kind.Scroll, Position: new(0, notches)));

    /// <summary>Reports a finger that has come down, moved or been lifted.</summary>
    public void SetFinger(int fingerId, Vector2 position, bool down) => m_Reports.Enqueue(new(Kind.Finger, fingerId, down, position));

    public void SetKey(Key key, bool down) => m_Reports.Enqueue(new(Kind.Key, (int)key, down));

    public void Type(string text) => m_Reports.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Cancels every touch and lets go of every key, since their release may never be reported.</summary>
    public void CancelAll() => m_Reports.Enqueue(new(Kind.Cancel));

    internal void BeginFrame()
    {
        Touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < Touches.Count; i++) Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        Keys.BeginFrame();
        Buttons.BeginFrame();
        (ScrollDelta, TypedText) = (0, "");

        while (m_Reports.TryPeek(out var report) && TryApply(report)) m_Reports.Dequeue();

        IsModal = ModalCount > 0;
        CanceledTouches.Clear();
        foreach (var touch in Touches)
        {
            if (touch.Phase == TouchPhase.Canceled) CanceledTouches.Add(touch);
        }
    }

    private bool TryApply(in Report report)
    {
        switch (report.Kind)
        {
            case Kind.Finger:
                return TryApplyFinger(report.Code, report.Position, report.Down);
            case Kind.MouseMove:
                if (Buttons.Held.Contains(MouseButton.Left) && !TryApplyFinger(MOUSE_FINGER, report.Position, true)) return false;
                MousePosition = report.Position;
                break;
            case Kind.MouseButton:
                if (report.Code == (int)MouseButton.Left && !TryApplyFinger(MOUSE_FINGER, MousePosition, report.Down)) return false;
                Buttons.Set((MouseButton)report.Code, report.Down);
                break;
            case Kind.Scroll:
                ScrollDelta += report.Position.Y;
                break;
            case Kind.Key:
                Keys.Set((Key)report.Code, report.Down);
                break;
            case Kind.Text:
                TypedText += report.Text;
                break;
            case Kind.Cancel:
                if (Touches.Exists(static touch => touch.Phase != TouchPhase.Stationary)) return false;
                for (var i = 0; i < Touches.Count; i++) Touches[i] = Touches[i] with { Phase = TouchPhase.Canceled };
                Keys.ReleaseAll();
                Buttons.ReleaseAll();
                break;
        }

        return true;
    }

    private bool TryApplyFinger(int fingerId, Vector2 position, bool down)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            var touch = Touches[i];
            if (touch.FingerId != fingerId) continue;

            var phase = down ? TouchPhase.Moved : TouchPhase.Ended;
            if (touch.IsOver || (touch.Phase != TouchPhase.Stationary && touch.Phase != phase)) return false;

            if (!down || position != touch.Position) Touches[i] = new(fingerId, phase, position, touch.Delta + position - touch.Position);
            return true;
        }

        if (down) Touches.Add(new(fingerId, TouchPhase.Began, position));
        return true;
    }

    private readonly record struct Report(Kind Kind, int Code = 0, bool Down = false, Vector2 Position = default, string? Text = null);
}
