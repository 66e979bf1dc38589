/*
 * Checks that without compute support the fluid turns itself off and warns just once, even with
 * controls attached and a later Reset.
 */
namespace Tessel.NavierStokesFluids.Tests;

public class NSFluidsWithoutComputeTests : EngineTest
{
    [Fact]
    public void The_fluid_disables_itself_with_one_warning()
    {
        var fluid = Spawn(new NSFluids());
        Spawn(new NSFluidsControls { m_NsFluids = fluid, m_Camera = Spawn(new Camera()) });

        Step(3);
        fluid.Reset();

        Assert.False(fluid.Enabled);
        Assert.Contains("OpenGL 4.3", Assert.Single(Warnings));
    }
}
