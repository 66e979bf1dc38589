namespace Tessel.Controls;

/// <summary>A receiver of the raw events of the <see cref="ControlManager"/>. Positions are screen pixels and time stamps seconds.</summary>
public interface IControllable
{
    /// <summary>Forgets every finger in progress.</summary>
    void ResetInputs() { }

    void NotifyInputPressed(int inputId, Vector2 position, float timeStamp) { }

    void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) { }

    void NotifyInputHeld(int inputId, Vector2 position, float timeStamp) { }

    void NotifyInputReleased(int inputId, Vector2 position, float timeStamp) { }

    void NotifyAttitudeChanged(Quaternion orientation, float timeStamp) { }
}
