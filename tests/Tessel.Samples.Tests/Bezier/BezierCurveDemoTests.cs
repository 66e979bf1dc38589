/*
 * Checks that placing the spheres along a path again removes the earlier ones and leaves other
 * children alone.
 */
using Tessel.Bezier;
using Tessel.Bezier.Demo;

namespace Tessel.Samples.Tests.Bezier;

public sealed class BezierCurveDemoTests : EngineTest
{
    [Fact]
    public void Placing_the_spheres_again_replaces_only_those_placed_before()
    {
        var (path, beads) = (new BezierPath(), new BezierCurveDemo { m_Spacing = 0.5f });
        var holder = Scene.Add(new Entity("Path") { path, beads, new Entity("Label") });
        Step();

        beads.m_Spacing = 0.8f;
        beads.PlaceSpheres();
        Step();

        var spheres = path.CalculateEvenlySpacedPoints(0.8f, beads.m_Resolution).Length;
        // The exact list shows both: the label is still there, and only the spheres for a spacing
        // of 0.8 follow it.
        Assert.Equal(["Label", .. Enumerable.Repeat("Sphere", spheres)], holder.Transform.Children.Select(child => child.Entity.Name));
    }
}
