namespace quillfen.JAQ;

/// <summary>The camera rig, a parent of the main camera. It eases after the squad sideways and in height.</summary>
public sealed class CameraBehaviour : Component
{
    public float m_SmoothFollow = 0.95f;
    public float m_YOffset = 3;

    /// <summary>The main camera. Each level brings its own, so nothing that outlives a level may keep it.</summary>
    public static Camera Camera => Camera.Main ?? throw new InvalidOperationException("The level has no main camera.");

    /// <summary>Shakes the camera; what is left out is the shaker's own.</summary>
    public static void Shake(float? duration = null, float? strength = null) => Camera.Entity.FindInParents<Shaker>()?.Shake(duration, strength);

    /// <summary>Glides the camera to a place on the rig and to a direction in the world.</summary>
    public static void Pose(Vector3 localPosition, Vector3 angles, float duration, float delay = 0)
    {
        Camera.Transform.TweenLocalMove(localPosition, duration).Delay(delay);
        Camera.Transform.TweenRotate(angles, duration).Delay(delay);
    }

    protected override void OnFirstFrame() => PlayerBehaviour.Instance.onBoost += OnBoost;

    protected override void OnDestroy()
    {
        if (PlayerBehaviour.IsCreated()) PlayerBehaviour.Instance.onBoost -= OnBoost;
    }

    protected override void OnFixedUpdate()
    {
        if (!GameManager.IsDriving) return;

        var squad = PlayerBehaviour.Instance;
        var target = new Vector3(squad.Transform.Position.X, squad.Vehicle.Transform.Position.Y + m_YOffset, Transform.Position.Z);
        Transform.Position += (target - Transform.Position) * Time.FIXED_DELTA * m_SmoothFollow;
    }

    private static void OnBoost()
    {
        var camera = Camera.Transform;
        var z = camera.LocalPosition.Z;
        camera.KillTweens();
        camera.TweenLocalMoveZ(z - 1.5f, 0.3f);
        camera.TweenLocalMoveZ(z, 0.7f).Delay(1);
    }
}
