using Tessel.Controls;

namespace Tessel.FortuneWheel;

/// <summary>Passes drags and releases on to the wheel.</summary>
public class FortuneWheelControls : Controllable
{
    /// <summary>Gives the finger's position and its movement, in pixels.</summary>
    public static event Action<Vector2, Vector2>? OnMove;

    public static event Action<Vector2>? OnRelease;

    static FortuneWheelControls() => Runtime.Stopped += static () => (OnMove, OnRelease) = (null, null);

    protected override void OnInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) => OnMove?.Invoke(position, delta);

    protected override void OnInputReleased(int inputId, Vector2 position, float timeStamp) => OnRelease?.Invoke(position);
}
