using Tessel.NavierStokesFluids;

namespace Tessel.Samples;

/// <summary>Runs the dye through the rainbow, and stirs the fluid until the user first does.</summary>
public sealed class FluidPainter : Component
{
    private const float RAINBOWS_PER_SECOND = 0.22f;

    public required NSFluids m_Fluid;

    private bool m_WasTouched;

    protected override void OnUpdate()
    {
        m_Fluid.m_DyeColor = Color.FromHsv(Maths.Repeat(Time.Now * RAINBOWS_PER_SECOND, 1), 0.8f, 1);
        m_WasTouched |= Input.IsHeld(MouseButton.Left);
        if (!m_WasTouched) m_Fluid.InjectDyeAt(new Vector2(-0.3f, 0).Rotate(Time.Now * m_Fluid.m_RotationSpeed));
    }

    // By itself the surface keeps to one of the two dye images, and so would show only every other step.
    protected override void OnLateUpdate() => Entity.Get<MeshRenderer>().Material.MainTexture = m_Fluid.ColorRT;
}
