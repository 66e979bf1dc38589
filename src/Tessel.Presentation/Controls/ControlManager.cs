using Engine.UI;
using Tessel.Core.Singletons;

namespace Tessel.Controls;

/// <summary>
/// The one door through which pointer input reaches the game: it hands the events of its sources to its receivers, unless a
/// named lock is held. Exactly one component of a scene pumps it, once a frame.
/// </summary>
public sealed class ControlManager : Singleton<ControlManager>
{
    public const float INCH = 2.54f;

    private const float FALLBACK_DPI = 160;

    private readonly List<IControllable> m_Controllables = [];
    private readonly List<BaseGameController> m_EnabledControls = [new MobileGameController(), new RecordedInputPlaybackController()];
    private readonly HashSet<string> m_Locks = [];
    private CanvasGroup? m_MainUICanvasGroup;

    public bool Locked => m_Locks.Count > 0;

    public static bool IsPointerOverUIObject(Vector2 position) => GetCurrentUIObject(position) is not null;

    /// <summary>The top-most UI object under a pixel.</summary>
    public static Entity? GetCurrentUIObject(Vector2 position) => EventSystem.Raycast(position);

    public static Vector2 ScreenToViewportPoint(Vector2 pixelPosition) => pixelPosition / Screen.Size;

    public static Vector2 GetScreenPosition(Vector2 pixelPosition) => ScreenToViewportPoint(pixelPosition);

    public static Vector2 ScreenToCmPoint(Vector2 pixelPosition) => pixelPosition / (Screen.Dpi > 0 ? Screen.Dpi : FALLBACK_DPI) * INCH;

    public static Vector2 GetCmPosition(Vector2 pixelPosition) => ScreenToCmPoint(pixelPosition);

    public void ManualUpdate()
    {
        foreach (var source in m_EnabledControls) source.ManualUpdate();
    }

    public void AddControllable(IControllable controllable)
    {
        if (m_Controllables.Contains(controllable))
        {
            Debug.LogWarning("Adding an already added controller !");
            return;
        }

        m_Controllables.Add(controllable);
        Reset(controllable);
    }

    public void RemoveControllable(IControllable controllable)
    {
        if (!m_Controllables.Contains(controllable))
        {
            Debug.LogWarning("Removing an unknown controller !");
            return;
        }

        Reset(controllable);
        m_Controllables.Remove(controllable);
    }

    /// <summary>Removes a receiver that may have been removed already, by <see cref="SetExclusiveControllable"/> for instance.</summary>
    public void RemoveControllableIfAdded(IControllable controllable)
    {
        if (m_Controllables.Contains(controllable)) RemoveControllable(controllable);
    }

    public void SetExclusiveControllable(IControllable controllable)
    {
        while (m_Controllables is [.., var last]) RemoveControllable(last);
        AddControllable(controllable);
    }

    /// <summary>Drops all input until the name is released. Locks are a set, not a count.</summary>
    public void AddLock(string l)
    {
        if (!Locked)
        {
            ResetInputs();
            LetMainUITakePointers(false);
        }

        m_Locks.Add(l);
    }

    public void ReleaseLock(string l)
    {
        if (m_Locks.Remove(l) && !Locked) LetMainUITakePointers(true);
    }

    /// <summary>Names the object whose UI ignores pointers while a lock is held.</summary>
    public void SetMainUIObject(Entity o) => m_MainUICanvasGroup = o.GetOrAdd<CanvasGroup>();

    public void EnableGyroscope() => m_EnabledControls.ForEach(static source => source.EnableGyroscope());

    public void DisableGyroscope() => m_EnabledControls.ForEach(static source => source.DisableGyroscope());

    public void ResetInputs() => Dispatch(0, static (receiver, _) => receiver.ResetInputs());

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp) =>
        Dispatch((inputId, position, timeStamp), static (receiver, e) => receiver.NotifyInputPressed(e.inputId, e.position, e.timeStamp));

    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) => Dispatch(
        (inputId, position, delta, timeStamp), static (receiver, e) => receiver.NotifyInputMoved(e.inputId, e.position, e.delta, e.timeStamp));

    public void NotifyInputHeld(int inputId, Vector2 position, float timeStamp) =>
        Dispatch((inputId, position, timeStamp), static (receiver, e) => receiver.NotifyInputHeld(e.inputId, e.position, e.timeStamp));

    public void NotifyInputReleased(int inputId, Vector2 position, float timeStamp) =>
        Dispatch((inputId, position, timeStamp), static (receiver, e) => receiver.NotifyInputReleased(e.inputId, e.position, e.timeStamp));

    public void NotifyAttitudeChanged(Quaternion orientation, float timeStamp) =>
        Dispatch((orientation, timeStamp), static (receiver, e) => receiver.NotifyAttitudeChanged(e.orientation, e.timeStamp));

    private void Dispatch<T>(T inputEvent, Action<IControllable, T> notify)
    {
        if (Locked) return;

        // Receivers may come and go in answer to the event.
        for (var i = 0; i < m_Controllables.Count; i++) Deliver(m_Controllables[i], inputEvent, notify);
    }

    private static void Reset(IControllable receiver) => Deliver(receiver, 0, static (it, _) => it.ResetInputs());

    // One receiver's fault must not keep the event from the others, nor the receiver from being added or removed.
    private static void Deliver<T>(IControllable receiver, T inputEvent, Action<IControllable, T> notify)
    {
        try
        {
            notify(receiver, inputEvent);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception, receiver);
        }
    }

    private void LetMainUITakePointers(bool take)
    {
        if (m_MainUICanvasGroup is { IsDestroyed: false } group) group.BlocksRaycasts = take;
    }
}
