/*
 * Turns the mouse into finger notifications for the ControlManager, with the button's number as
 * the finger's id. The left button drags and reports moves; the right one is reported as held at
 * the place where it went down, wherever the mouse goes.
 */
namespace Tessel.Controls;

/// <summary>The source that reads both mouse buttons. It is not among the manager's own: whoever wants it pumps it.</summary>
public sealed class PCGameController : BaseGameController
{
    private const int LEFT = 0;
    private const int RIGHT = 1;

    private Vector2 m_LastPos;
    private Vector2 m_RightButtonPressedPos;

    public override void ManualUpdate()
    {
        var (manager, mouse, now) = (ControlManager.Instance, Input.MousePosition, Time.UnscaledNow);

        if (Input.WasPressed(MouseButton.Left))
        {
            manager.NotifyInputPressed(LEFT, mouse, now);
            // The first delta counts from the press, not from where the last drag ended.
            m_LastPos = mouse;
        }

        if (Input.WasReleased(MouseButton.Left)) manager.NotifyInputReleased(LEFT, mouse, now);
        if (IsStillHeld(MouseButton.Left))
        {
            manager.NotifyInputMoved(LEFT, mouse, mouse - m_LastPos, now);
            m_LastPos = mouse;
        }

        if (Input.WasPressed(MouseButton.Right))
        {
            m_RightButtonPressedPos = mouse;
            manager.NotifyInputPressed(RIGHT, mouse, now);
        }

        if (Input.WasReleased(MouseButton.Right)) manager.NotifyInputReleased(RIGHT, mouse, now);
        if (IsStillHeld(MouseButton.Right)) manager.NotifyInputHeld(RIGHT, m_RightButtonPressedPos, now);

        ReportAttitude();
    }

    /// <summary>
    /// The frame of the press is left out, so that a press is not followed by a move or a hold in
    /// the same update.
    /// </summary>
    private static bool IsStillHeld(MouseButton button) => Input.IsHeld(button) && !Input.WasPressed(button);
}
