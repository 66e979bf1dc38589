namespace Tessel.NavierStokesFluids;

/// <summary>Injects dye where the pointer presses on a level surface, and steps the fluid once a frame.</summary>
public class NSFluidsControls : Component
{
    public required NSFluids m_NsFluids;
    public int m_HitMask = Layers.ALL;
    public required Camera m_Camera;

    protected override void OnUpdate()
    {
        if (Input.IsHeld(MouseButton.Left) && Physics.Raycast(m_Camera.ScreenToRay(Input.MousePosition), out var hit, layerMask: m_HitMask))
        {
            var surface = hit.Collider.Bounds;
            var offset = hit.Point - surface.Center;
            m_NsFluids.InjectDyeAt(new(offset.X / surface.Size.X, offset.Z / surface.Size.Z));
        }

        m_NsFluids.ManualUpdate();
    }
}
