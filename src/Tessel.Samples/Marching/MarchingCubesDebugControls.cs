/*
 * Turns mouse input into edits of a grid and into the pose of the main camera. Each update applies
 * the wheel, then orbits or edits depending on Alt, and finally places the camera from
 * m_SphericalCoordinates, which holds the view between frames. Each edit is followed by
 * UpdateGrid. A main camera has to exist when this is created.
 */
using Tessel.Samples;

namespace Tessel.MarchingCubes.Demo;

/// <summary>Digs and fills a block with the mouse buttons, and orbits the main camera around it while Alt is held.</summary>
public class MarchingCubesDebugControls : Component
{
    private const float ZOOM_PER_NOTCH = 0.2f;
    private const float DEGREES_PER_PIXEL = 0.3f;
    /// <summary>
    /// Just short of 90 degrees, so that an orbit stops before it passes over a pole.
    /// </summary>
    private const float STEEPEST_PITCH = 89.9f;

    public required MarchingCubesGrid m_Grid;
    public float m_Radius = 0.05f;

    /// <summary>The camera's yaw and pitch in degrees, and its distance.</summary>
    public Vector3 m_SphericalCoordinates = new(30, 20, 10);

    private Transform m_CameraTransform = null!;
    private Vector2 m_PreviousMousePosition;

    public static Vector3 GetPosition(Vector2 pixelPosition, out bool hasHit) => PointerPick.At(pixelPosition, out hasHit);

    /// <param name="inverse">Fills instead.</param>
    public void DigRaycast(bool inverse)
    {
        var point = GetPosition(Input.MousePosition, out var hasHit);
        if (!hasHit) return;

        if (inverse) m_Grid.Fill(point, m_Radius);
        else m_Grid.Dig(point, m_Radius);
        m_Grid.UpdateGrid();
    }

    public void UpdateCameraPosition()
    {
        var centre = m_Grid.GetCenter();
        // A NaN centre would spread into the camera's position, so the origin takes its place.
        if (float.IsNaN(centre.X)) centre = Vector3.Zero;

        var rotation = Quaternion.Euler(m_SphericalCoordinates.Y, m_SphericalCoordinates.X, 0);
        // Backs away from the centre along the view axis, so the camera faces it at any yaw and
        // pitch.
        m_CameraTransform.SetPose(centre + rotation * Vector3.Back * m_SphericalCoordinates.Z, rotation);
    }

    protected override void OnCreate()
    {
        m_CameraTransform = Camera.Main!.Transform;
        m_CameraTransform.LookAt(m_Grid.GetCenter());
        // Replaces the field's default distance. A grid of 1 by 1.5 by 1 starts at 3, and the
        // wheel can reach 6.
        m_SphericalCoordinates.Z = 2 * m_Grid.WorldSize.Largest;
    }

    protected override void OnUpdate()
    {
        m_SphericalCoordinates.Z = float.Clamp(m_SphericalCoordinates.Z - ZOOM_PER_NOTCH * Input.ScrollDelta, 0, 4 * m_Grid.WorldSize.Largest);
        if (Input.IsHeld(Key.Alt)) Orbit();
        else Edit();

        // Also while editing, or the view would jump when Alt goes down in the middle of a drag.
        m_PreviousMousePosition = Input.MousePosition;
        UpdateCameraPosition();
    }

    private void Orbit()
    {
        // Skips the frame of the press, so that only movement made after it turns the view.
        if (!Input.IsHeld(MouseButton.Left) || Input.WasPressed(MouseButton.Left)) return;

        // A drag of 100 pixels turns the view by 30 degrees.
        var turn = (Input.MousePosition - m_PreviousMousePosition) * DEGREES_PER_PIXEL;
        m_SphericalCoordinates.X += turn.X;
        m_SphericalCoordinates.Y = float.Clamp(m_SphericalCoordinates.Y - turn.Y, -STEEPEST_PITCH, STEEPEST_PITCH);
    }

    private void Edit()
    {
        if (Input.IsHeld(MouseButton.Left)) DigRaycast(inverse: false);
        if (Input.IsHeld(MouseButton.Right)) DigRaycast(inverse: true);
        if (!Input.IsHeld(MouseButton.Middle)) return;

        // Fills at the world's origin wherever the pointer is, so this works even with nothing
        // under it to hit.
        m_Grid.Fill(Vector3.Zero, m_Radius);
        m_Grid.UpdateGrid();
    }
}
