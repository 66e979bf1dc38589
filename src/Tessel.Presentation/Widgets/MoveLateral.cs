/*
 * Collects drags in a target x that ManualUpdate writes to the transform, so input and movement
 * can run at different times. StartMove comes first: it takes the present x as the target and
 * allows both steps. The range can be animated separately, and limits the target only when a drag
 * is added.
 */
namespace Tessel.Widgets;

/// <summary>Turns sideways drags, in pixels, into a local x within a range. Its owner tells it when to move there.</summary>
public class MoveLateral : Component
{
    private const string LATERAL_POSITION_ID = "MoveLateral_LateralPosition";
    private const string CLAMP_ID = "MoveLateral_Clamp";

    public float m_Multiplier = 2;

    /// <summary>The least and the greatest local x.</summary>
    public Vector2 m_ClampValue = new(-3, 3);

    public Camera? m_Camera;

    private Vector2 m_DefaultClampValue;
    private float m_TargetPosition;
    private bool m_CanMove;

    public float TargetPosition => m_TargetPosition;

    /// <summary>
    /// The entity's id keeps a kill from stopping the tweens of other movers.
    /// </summary>
    private string LateralPositionId => LATERAL_POSITION_ID + Entity.Id;
    private string ClampId => CLAMP_ID + Entity.Id;

    public void SetCamera(Camera camera) => m_Camera = camera;

    /// <summary>
    /// Also remembers the range for ResetClamp, which should not be called before this has run.
    /// </summary>
    public void StartMove() => (m_DefaultClampValue, m_TargetPosition, m_CanMove) = (m_ClampValue, Transform.LocalPosition.X, true);

    public void StopMove() => m_CanMove = false;

    public void UpdateTargetPosition(Vector2 delta)
    {
        if (m_Camera is not { IsDestroyed: false } camera)
        {
            Debug.LogError("You need a referenced <b>Camera</b> to update the target position!");
            return;
        }

        // If a range 6 units wide covers 600 pixels, a pixel is worth 0.01 units, and a drag of 50
        // pixels with a multiplier of 2 adds 1 unit.
        if (m_CanMove) m_TargetPosition = ClampPosition(m_TargetPosition + delta.X * UnitsPerPixel(camera) * m_Multiplier);
    }

    /// <summary>
    /// The lower bound is applied last, so it wins if the bounds are ever reversed.
    /// </summary>
    public float ClampPosition(float position) => MathF.Max(m_ClampValue.X, MathF.Min(position, m_ClampValue.Y));

    public void ManualUpdate()
    {
        if (m_CanMove) Transform.SetPositionX(m_TargetPosition, Space.Self);
    }

    public void StartLateralPositionAnimation(float position, float duration)
    {
        StopLateralPositionAnimation();
        Transform.TweenMoveX(position, duration).Id(LateralPositionId);
        // The target is animated along with the transform, or the next ManualUpdate would put the
        // old x back. Both tweens share an id, so one kill ends them together. The position is not
        // clamped.
        Tweens.To(this, static mover => mover.m_TargetPosition, static (mover, x) => mover.m_TargetPosition = x, position, duration)
            .Id(LateralPositionId);
    }

    public void StopLateralPositionAnimation() => Tweens.Kill(LateralPositionId);

    public void StartClampAnimation(Vector2 newClamp, float duration)
    {
        StopClampAnimation();
        Tweens.To(this, static mover => mover.m_ClampValue, static (mover, range) => mover.m_ClampValue = range, newClamp, duration).Id(ClampId);
    }

    public void StopClampAnimation() => Tweens.Kill(ClampId);

    /// <summary>Takes the range back to what it was when the move started.</summary>
    public void ResetClamp(float duration) => StartClampAnimation(m_DefaultClampValue, duration);

    // A range that has no width on the screen cannot be dragged along.
    private float UnitsPerPixel(Camera camera)
    {
        var middle = Transform.Position - Vector3.Right * Transform.LocalPosition.X;
        var (left, right) = (middle + Transform.Right * m_ClampValue.X, middle + Transform.Right * m_ClampValue.Y);
        // The sign is kept: if the camera sees the right end to the left of the other, the result
        // is negative and the drag still follows the screen.
        var pixels = camera.WorldToScreen(right).X - camera.WorldToScreen(left).X;
        return pixels == 0 ? 0 : Vector3.Distance(left, right) / pixels;
    }
}
