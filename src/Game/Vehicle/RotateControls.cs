namespace quillfen.JAQ;

/// <summary>Turns a model towards the side of the screen that the finger is on.</summary>
public class RotateControls : Component
{
    /// <summary>The angles at the left and at the right edge of the screen.</summary>
    public Vector2 m_ClampedRotation = new(-30, 30);

    protected virtual Vector3 Axis => Vector3.Up;
    protected virtual bool FollowsFinger => true;

    protected override void OnFirstFrame()
    {
        SimpleGameControls.OnMove += OnMove;
        SimpleGameControls.OnRelease += OnRelease;
    }

    protected override void OnDestroy()
    {
        SimpleGameControls.OnMove -= OnMove;
        SimpleGameControls.OnRelease -= OnRelease;
    }

    private void OnMove(Vector2 position, Vector2 delta)
    {
        if (!FollowsFinger) return;

        var side = position.X / Screen.Width * 2 - 1;
        Transform.Rotation = Quaternion.Euler(Axis * Maths.Lerp(0, side < 0 ? m_ClampedRotation.X : m_ClampedRotation.Y, MathF.Abs(side)));
    }

    private void OnRelease(Vector2 position)
    {
        if (FollowsFinger) Transform.TweenRotate(Vector3.Zero, 0.2f);
    }
}
