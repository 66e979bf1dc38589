/*
 * Digs at the pointer on each update while the left button is held, with the shape that
 * m_DigMethod selects at that moment, and then has the grid update itself. The method may be
 * switched from outside between updates.
 */
using Tessel.Samples;

namespace Tessel.MarchingSquares.Demo;

/// <summary>Digs disks or rectangles out of a sheet wherever the pointer presses.</summary>
public class MarchingSquaresDebugControls : Component
{
    public required MarchingSquaresGrid m_Grid;
    public DigMethod m_DigMethod;
    public float m_CircleRadius = 0.05f;
    public Vector2 m_RectangleSize = new(0.05f);

    /// <summary>In degrees.</summary>
    public float m_RectangleRotation;

    public enum DigMethod
    {
        Circle,
        Rectangle,
    }

    public static Vector3 GetPosition(Vector2 pixelPosition, out bool hasHit) => PointerPick.At(pixelPosition, out hasHit);

    protected override void OnUpdate()
    {
        if (!Input.IsHeld(MouseButton.Left)) return;

        var point = GetPosition(Input.MousePosition, out var hasHit);
        // A miss returns the zero point, and digging there would cut at the world's origin.
        if (!hasHit) return;

        if (m_DigMethod == DigMethod.Circle) m_Grid.Dig(point, m_CircleRadius);
        else m_Grid.Dig(point, m_RectangleSize, m_RectangleRotation);
        m_Grid.UpdateGrid();
    }
}
