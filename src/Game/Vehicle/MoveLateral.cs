namespace quillfen.JAQ;

/// <summary>Moves the vehicle sideways within the lane, as far on the screen as the finger moves.</summary>
public sealed class MoveLateral : Component
{
    public float m_Multiplier = 1;

    /// <summary>The least and the greatest x of the lane.</summary>
    public Vector2 m_TranslationClampedValue = new(-8, 8);

    /// <summary>Only its x counts.</summary>
    private Vector3 m_TargetPos;

    /// <param name="delta">The drag, in pixels.</param>
    public void Move(Vector2 delta)
    {
        if (!PlayerBehaviour.Instance.End) SetLateralTargetPos(m_TargetPos.X + m_Multiplier * ComputeRatio() * delta.X);
    }

    public void SetLateralTargetPos(float x) => m_TargetPos.X = float.Clamp(x, m_TranslationClampedValue.X, m_TranslationClampedValue.Y);

    /// <summary>World units to a pixel, at the vehicle's depth.</summary>
    public float ComputeRatio()
    {
        var left = Transform.Position with { X = m_TranslationClampedValue.X };
        var right = Transform.Position with { X = m_TranslationClampedValue.Y };
        return Vector3.Distance(left, right) / (CameraBehaviour.Camera.WorldToScreen(right).X - CameraBehaviour.Camera.WorldToScreen(left).X);
    }

    protected override void OnFixedUpdate() => Transform.Position = Transform.Position with { X = m_TargetPos.X };
}
