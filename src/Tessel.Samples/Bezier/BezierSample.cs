/*
 * Sets up a path of three cubic segments, the handles that edit it and the beads strung along it.
 * An edit raises Changed, which has the beads placed anew. The switch goes through the handles, so
 * closing the path redraws everything too.
 */
using Tessel.Bezier;
using Tessel.Bezier.Demo;
using Tessel.Theme;
using static Tessel.Samples.SampleUi;

namespace Tessel.Samples;

/// <summary>A path to reshape, with its line and its evenly spaced points.</summary>
public static class BezierSample
{
    public static Sample Definition { get; } = new(
        "bezier", "Bézier path", "Drag the red anchors and the blue controls.\nThe beads stay evenly spaced.", Build);

    private static IEnumerable<Entity> Build()
    {
        var path = new BezierPath();
        path.Curve.Points.Clear();
        // Anchors are at 0, 3, 6 and 9, with two controls between neighbours.
        path.Curve.Points.AddRange(
            new(-2.6f, -3.6f, 0), new(-0.6f, -4.6f, 0), new(3.6f, -3.6f, 0),
            new(3.4f, -1.2f, 0), new(3.2f, 1.2f, 0), new(-2.2f, 0.4f, 0),
            new(-2.2f, 3.2f, 0), new(-2.2f, 5.6f, 0), new(1, 6.2f, 0),
            new(2.8f, 4.6f, 0));

        var beads = new BezierCurveDemo { m_Spacing = 0.9f, m_Material = Material.Lit(UiColors.Gold * 1.25f) };
        var handles = new BezierHandles { m_Path = path };
        handles.Changed += beads.PlaceSpheres;

        var tray = Tray(
            Setting(Ui.Text("Spacing", Plain), Ui.Slider(beads.m_Spacing, 0.6f, 1.8f, Respace)),
            Toggled("Close the path", Key.C, handles.SetClosed, ROW));
        // The beads look for the path on their own entity. The handles need another one, since
        // each redraw clears all its children and would take the beads along.
        return [SampleStage.Flat(UiColors.DeepBlue), new("Path") { path, beads }, new("Handles") { handles }, SampleFrame.Page(tray)];

        void Respace(float spacing)
        {
            beads.m_Spacing = spacing;
            beads.PlaceSpheres();
        }
    }
}
