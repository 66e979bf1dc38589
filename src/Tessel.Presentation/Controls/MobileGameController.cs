/*
 * Passes the touches of a frame to the ControlManager, one notification per touch chosen by its
 * phase and all with the same unscaled time, then reports the attitude.
 */
namespace Tessel.Controls;

/// <summary>The source that reads the touches. On a desktop the left mouse button is among them.</summary>
public sealed class MobileGameController : BaseGameController
{
    public override void ManualUpdate()
    {
        var (manager, now) = (ControlManager.Instance, Time.UnscaledNow);
        foreach (var (id, phase, position, delta) in Input.Touches)
        {
            switch (phase)
            {
                // A cancelled touch counts as a release, or receivers would go on holding a finger
                // that is gone.
                case TouchPhase.Ended or TouchPhase.Canceled: manager.NotifyInputReleased(id, position, now); break;
                case TouchPhase.Began: manager.NotifyInputPressed(id, position, now); break;
                case TouchPhase.Stationary: manager.NotifyInputHeld(id, position, now); break;
                case TouchPhase.Moved: manager.NotifyInputMoved(id, position, delta, now); break;
            }
        }

        ReportAttitude();
    }
}
