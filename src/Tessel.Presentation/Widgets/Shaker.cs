namespace Tessel.Widgets;

/// <summary>Shakes its entity's camera by skewing the view, or else the transform, on top of whatever else moves it.</summary>
public class Shaker : Component
{
    private const float CAMERA_TRANSLATION_DAMPING_FACTOR = 0.0002f;

    public float m_Strength = 50;
    public float m_Duration = 0.5f;

    /// <summary>Whether a new shake adds to the running ones, instead of replacing them.</summary>
    public bool m_AdditiveShakes;

    public AnimationCurve m_StrengthCurve = AnimationCurve.Linear(0, 1, 1, 0);
    public bool m_UseProjectionMatrix = true;

    private Camera? m_Camera;
    private Vector3 m_CurrentShakeTranslation;
    private Vector3 m_PreviousShakeTranslation;
    private int m_ShakesInProgress;

    private Camera? SkewedCamera => m_UseProjectionMatrix ? m_Camera : null;

    /// <summary>Shifts a camera's view by lengths on its near plane, in place of any earlier shift.</summary>
    public static void OffsetCameraObliqueness(Camera camera, float xOffset, float yOffset)
    {
        var height = 2 * camera.NearClip * MathF.Tan(camera.FieldOfView * 0.5f * Maths.DEG_TO_RAD);
        camera.Skew = new(2 * xOffset / (height * camera.Aspect), 2 * yOffset / height);
    }

    /// <summary>Starts a shake. What is left out comes from the fields.</summary>
    public void Shake(float? duration = null, float? strength = null, AnimationCurve? strengthCurve = null, bool? additiveShakes = null)
    {
        if (!(additiveShakes ?? m_AdditiveShakes)) StopShakes();
        StartRoutine(ShakeRoutine(duration ?? m_Duration, strength ?? m_Strength, strengthCurve ?? m_StrengthCurve));
    }

    public void Shake(ShakeParameters parameters) =>
        Shake(parameters.Duration, parameters.Strength, parameters.StrengthCurve, parameters.AdditiveShake);

    public void SimpleShake() => Shake();

    protected override void OnCreate() => m_Camera = Entity.Find<Camera>();

    protected override void OnLateUpdate()
    {
        var translation = m_CurrentShakeTranslation;
        if (translation == Vector3.Zero) return;

        var offset = translation * CAMERA_TRANSLATION_DAMPING_FACTOR;
        if (SkewedCamera is { } camera) OffsetCameraObliqueness(camera, offset.X, offset.Y);
        else Transform.LocalPosition += translation - m_PreviousShakeTranslation;
        (m_PreviousShakeTranslation, m_CurrentShakeTranslation) = (translation, Vector3.Zero);
    }

    // Routines that end with their entity's activity would leave the count up and the displacement in place for good.
    protected override void OnDisable() => StopShakes();

    private IEnumerator<Wait> ShakeRoutine(float duration, float strength, AnimationCurve curve)
    {
        m_ShakesInProgress++;
        for (var clock = 0f; clock < duration;)
        {
            if (Time.Scale > 0)
            {
                var direction = new Vector3(CosmeticRandom.Value - 0.5f, CosmeticRandom.Value - 0.5f, 0);
                m_CurrentShakeTranslation += direction * strength * curve.Evaluate(clock / duration);
            }

            clock += Time.Delta;
            yield return Wait.NextFrame;
        }

        if (--m_ShakesInProgress == 0) ResetPosition();
    }

    private void StopShakes()
    {
        if (m_ShakesInProgress == 0) return;

        m_ShakesInProgress = 0;
        StopAllRoutines();
        ResetPosition();
    }

    private void ResetPosition()
    {
        if (SkewedCamera is { } camera) camera.Skew = Vector2.Zero;
        else Transform.LocalPosition -= m_PreviousShakeTranslation;
        m_PreviousShakeTranslation = m_CurrentShakeTranslation = Vector3.Zero;
    }
}
