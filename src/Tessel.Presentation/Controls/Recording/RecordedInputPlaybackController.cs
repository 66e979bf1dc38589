using Engine.UI;
using static Tessel.Controls.InputRecorderController;

namespace Tessel.Controls;

/// <summary>The source that replays a recording, presses on UI included. Live input goes on working meanwhile.</summary>
public sealed class RecordedInputPlaybackController : BaseGameController
{
    private static Queue<InputData>? s_PlaybackSession;
    private static float s_StartTimestamp;

    /// <summary>The replayed fingers that came down on UI.</summary>
    private readonly Dictionary<int, Pointer> m_ActiveUIObjects = [];

    private Queue<InputData>? m_LastPlayed;

    /// <summary>Gives the seconds since the playback began.</summary>
    public static event Action<float>? OnPlaybackUpdate;

    public static event Action? OnPlaybackEnd;

    static RecordedInputPlaybackController() =>
        Runtime.Stopped += static () => (s_PlaybackSession, OnPlaybackUpdate, OnPlaybackEnd) = (null, null, null);

    /// <summary>Starts a playback, unless one is running.</summary>
    public static void StartSession(Queue<InputData>? queue)
    {
        if (queue is not null && s_PlaybackSession is null) (s_PlaybackSession, s_StartTimestamp) = (new(queue), Time.Now);
    }

    public static void StopSession() => s_PlaybackSession = null;

    public override void ManualUpdate()
    {
        if (m_LastPlayed != s_PlaybackSession) CancelPresses();
        m_LastPlayed = s_PlaybackSession;
        if (s_PlaybackSession is not { } session) return;

        var elapsed = Time.Now - s_StartTimestamp;
        OnPlaybackUpdate?.Invoke(elapsed);
        while (session.TryPeek(out var next) && next.Timestamp <= elapsed) PlayData(session.Dequeue());
        if (session.Count > 0) return;

        OnPlaybackEnd?.Invoke();
        StopSession();
    }

    public void PlayData(InputData data)
    {
        var (manager, (time, id, position, _, delta, _)) = (ControlManager.Instance, data);
        switch (data.InputEvent)
        {
            case InputEvent.Held:
                manager.NotifyInputHeld(id, position, time);
                break;
            case InputEvent.Moved:
                m_ActiveUIObjects.GetValueOrDefault(id)?.Follow(new(id, TouchPhase.Moved, position, delta));
                manager.NotifyInputMoved(id, position, delta, time);
                break;
            case InputEvent.Pressed when data.OnUI && !ControlManager.IsPointerOverUIObject(position):
                Debug.LogWarning("[Input Recorder] Trying to playback press event on unknown UI element");
                break;
            case InputEvent.Pressed:
                if (data.OnUI) (m_ActiveUIObjects[id] = new(id)).Follow(new(id, TouchPhase.Began, position));
                manager.NotifyInputPressed(id, position, time);
                break;
            case InputEvent.Released:
                if (m_ActiveUIObjects.Remove(id, out var pointer)) pointer.Follow(new(id, TouchPhase.Ended, position));
                manager.NotifyInputReleased(id, position, time);
                break;
        }
    }

    // A playback that ends in the middle of a press would leave the button or the joystick held for good.
    private void CancelPresses()
    {
        foreach (var (id, pointer) in m_ActiveUIObjects) pointer.Follow(new(id, TouchPhase.Canceled, -Vector2.One));
        m_ActiveUIObjects.Clear();
    }
}
