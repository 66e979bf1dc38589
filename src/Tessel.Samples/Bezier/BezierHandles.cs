/*
 * Turns pointer input from the control manager into edits of a curve. A press picks the nearest
 * point, moves carry it along, and each change ends in Redraw, which rebuilds line, knobs and
 * tangents before it raises Changed. The component is registered with the manager while enabled
 * and steps it each frame.
 */
using Tessel.Bezier;
using Tessel.Controls;
using Tessel.Theme;

namespace Tessel.Samples;

/// <summary>Draws a path with its anchors and controls, which a finger can drag.</summary>
public sealed class BezierHandles : Component, IControllable
{
    private const float REACH = 0.8f;
    private const float DEPTH = -2;

    public required BezierPath m_Path;

    private int? m_Held;

    public event Action? Changed;

    private BezierCurve Curve => m_Path.Curve;

    public void SetClosed(bool closed)
    {
        (Curve.IsClosed, m_Held) = (closed, null);
        Redraw();
    }

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        // Tuples compare by distance first and then by index, so of two points in one place the
        // lower index wins. The curve needs at least one point, as Min throws on none.
        var (distance, nearest) = Curve.Points.Select((point, index) => (Vector3.Distance(point, ToWorld(position)), index)).Min();
        m_Held = distance < REACH && !ControlManager.IsPointerOverUIObject(position) ? nearest : null;
    }

    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp)
    {
        // Over the UI the point stands still but stays held, so the drag resumes beyond it.
        if (m_Held is not { } index || ControlManager.IsPointerOverUIObject(position)) return;

        Curve.MovePoint(index, ToWorld(position));
        Redraw();
    }

    protected override void OnEnable() => ControlManager.Instance.AddControllable(this);

    protected override void OnDisable() => ControlManager.Instance.RemoveControllable(this);

    protected override void OnFirstFrame()
    {
        (m_Path.Renderer.RendererPointDistance, m_Path.Renderer.ShowRenderer) = (0.1f, true);
        Redraw();
    }

    protected override void OnUpdate() => ControlManager.Instance.ManualUpdate();

    private static Vector3 ToWorld(Vector2 pixel) => Camera.Main!.ScreenToWorld(pixel.WithZ()).SetZ(0);

    private void Redraw()
    {
        m_Path.Renderer.UpdatePoints();
        Transform.ClearChildren();
        for (var i = 0; i < Curve.NumPoints; i++)
        {
            // Rounds to the nearest multiple of the padding: if that is 3, index 4 belongs to
            // anchor 3, and 5 to 6. In a closed curve of 12 points, index 11 gives 12, which
            // LoopIndex brings back into range.
            var anchor = Maths.RoundToInt((float)i / BezierCurve.POINT_BUFFER_PADDING) * BezierCurve.POINT_BUFFER_PADDING;
            Entity.Add(i == anchor ? Knob(i, 0.85f, UiColors.Red) : Knob(i, 0.55f, UiColors.Sky).With(Tangent(i, Curve.LoopIndex(anchor))));
        }

        Changed?.Invoke();
    }

    private Entity Knob(int index, float size, Color color) =>
        SampleStage.Picture(UiSprites.Knob, size, color, order: 1).At(Curve[index].SetZ(DEPTH));

    private Entity Tangent(int control, int anchor) =>
        new("Tangent") { new LineRenderer { Points = [Curve[control], Curve[anchor]], Width = 0.06f, Color = UiColors.Sky } };
}
