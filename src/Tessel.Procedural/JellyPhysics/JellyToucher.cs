namespace Tessel.JellyPhysics;

/// <summary>Presses whichever jelly is under the pointer while the button is held.</summary>
public class JellyToucher : Component
{
    protected override void OnUpdate()
    {
        if (!Input.IsHeld(MouseButton.Left) || Camera.Main is not { } camera) return;

        if (Physics.Raycast(camera.ScreenToRay(Input.MousePosition), out var hit) && hit.Entity.Find<Jellyfier>() is { } jelly)
        {
            jelly.ApplyPressureToPoint(hit.Point, jelly.GetFallForce());
        }
    }
}
