using Engine.UI;
using static Tessel.Controls.InputRecorderController;

namespace Tessel.Controls;

/// <summary>The source that replays a recording, presses on UI included. Live input goes on working meanwhile.</summary>
public sealed class RecordedInputPlaybackController : BaseGameController
{
    private static Queue<InputData>? s_PlaybackSession;
    private static float s_StartTimestamp;

    /// <summary>The replayed fingers that came down on UI.</summary>
    private static readonly Dictionary<int, Pointer> s_ActiveUIObjects = [];

    /// <summary>The replayed fingers that the receivers take to be down, and where they were last.</summary>
    private static readonly Dictionary<int, Vector2> s_HeldInputs = [];

    /// <summary>Gives the seconds since the playback began.</summary>
    public static event Action<float>? OnPlaybackUpdate;

    public static event Action? OnPlaybackEnd;

    static RecordedInputPlaybackController() => Runtime.Stopped += static () =>
    {
        (s_PlaybackSession, OnPlaybackUpdate, OnPlaybackEnd) = (null, null, null);
        s_ActiveUIObjects.Clear();
        s_HeldInputs.Clear();
    };

    /// <summary>Starts a playback, unless one is running.</summary>
    public static void StartSession(Queue<InputData>? queue)
    {
        if (queue is not null && s_PlaybackSession is null) (s_PlaybackSession, s_StartTimestamp) = (new(queue), Time.Now);
    }

    /// <summary>Ends the playback. Every replayed finger that is still down is let go, on the buttons and for the receivers.</summary>
    public static void StopSession()
    {
        if (s_PlaybackSession is null) return;

        s_PlaybackSession = null;
        foreach (var (id, pointer) in s_ActiveUIObjects) pointer.Follow(new(id, TouchPhase.Canceled, -Vector2.One));
        s_ActiveUIObjects.Clear();

        // A receiver may start another playback in answer.
        var (held, now) = (s_HeldInputs.ToArray(), Time.Now - s_StartTimestamp);
        s_HeldInputs.Clear();
        foreach (var (id, position) in held) ControlManager.Instance.NotifyInputReleased(id, position, now);
    }

    public override void ManualUpdate()
    {
        if (s_PlaybackSession is not { } session) return;

        var elapsed = Time.Now - s_StartTimestamp;
        OnPlaybackUpdate?.Invoke(elapsed);

        // What is played may stop the playback.
        while (s_PlaybackSession == session && session.TryPeek(out var next) && next.Timestamp <= elapsed) PlayData(session.Dequeue());
        if (s_PlaybackSession != session || session.Count > 0) return;

        OnPlaybackEnd?.Invoke();
        if (s_PlaybackSession == session) StopSession();
    }

    public void PlayData(InputData data)
    {
        var (manager, (time, id, position, _, delta, _)) = (ControlManager.Instance, data);
        switch (data.InputEvent)
        {
            case InputEvent.Held:
                s_HeldInputs[id] = position;
                manager.NotifyInputHeld(id, position, time);
                break;
            case InputEvent.Moved:
                s_HeldInputs[id] = position;
                s_ActiveUIObjects.GetValueOrDefault(id)?.Follow(new(id, TouchPhase.Moved, position, delta));
                manager.NotifyInputMoved(id, position, delta, time);
                break;
            case InputEvent.Pressed when data.OnUI && !ControlManager.IsPointerOverUIObject(position):
                Debug.LogWarning("[Input Recorder] Trying to playback press event on unknown UI element");
                break;
            case InputEvent.Pressed:
                s_HeldInputs[id] = position;
                if (data.OnUI) (s_ActiveUIObjects[id] = new(id)).Follow(new(id, TouchPhase.Began, position));
                manager.NotifyInputPressed(id, position, time);
                break;
            case InputEvent.Released:
                s_HeldInputs.Remove(id);
                if (s_ActiveUIObjects.Remove(id, out var pointer)) pointer.Follow(new(id, TouchPhase.Ended, position));
                manager.NotifyInputReleased(id, position, time);
                break;
        }
    }
}
