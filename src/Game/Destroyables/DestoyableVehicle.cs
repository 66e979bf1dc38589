/*
 * Shows a vehicle's end in two separate steps: DestroyFeedback paints the wreck, and Expulse hands
 * it to physics, throws it and removes it. Hits before that flash through the base class.
 */
namespace quillfen.JAQ;

/// <summary>A cannon or a car, which is blown into the air and shrinks away.</summary>
public sealed class DestoyableVehicle : FlashingDestroyable
{
    public float m_Strength = 0.2f;
    public float m_RotationStrength = 1;
    public required Template m_Explosion;
    public required RigidBody m_Rigidbody;
    public required Material m_DestroyedMaterial;
    public required Material m_DamageMaterial;
    public required Material m_DefaultMaterial;

    public override void DestroyFeedback()
    {
        // The end of a flash would paint the wreck as new.
        CancelCalls();
        foreach (var renderer in m_Renderer) renderer.Material = m_DestroyedMaterial;
    }

    public override void Expulse()
    {
        var position = Transform.Position;
        // At X = 3 and Y = 0 this gives -17 to 23 sideways and 60 to 80 up; a strength of 0.2
        // makes the upward impulse 12 to 16. The spin uses the same push with its own factor.
        var push = new Vector3(position.X + CosmeticRandom.Range(-20f, 20f), position.Y + CosmeticRandom.Range(60, 80), CosmeticRandom.Range(50, 75));
        (m_Rigidbody.IsKinematic, m_Rigidbody.UsesGravity) = (false, true);
        m_Rigidbody.AddImpulse(push * m_Strength);
        m_Rigidbody.AddTorqueImpulse(push * m_RotationStrength);
        m_Explosion.Instantiate(position + Vector3.Up, Quaternion.Identity);

        // Without a parent, the wreck no longer follows what it was attached to. It is gone after
        // 1.5 + 0.5 = 2 s.
        Transform.SetParent(null);
        Transform.TweenScale(0, 0.5f).Delay(1.5f).OnComplete(() => Entity.Destroy());
    }

    protected override void ShowDamage(MeshRenderer renderer) => renderer.Material = m_DamageMaterial;

    protected override void ShowDefault(MeshRenderer renderer) => renderer.Material = m_DefaultMaterial;
}
