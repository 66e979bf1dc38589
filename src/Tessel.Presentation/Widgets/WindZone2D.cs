namespace Tessel.Widgets;

/// <summary>Pushes the bodies of the plane that stay inside its trigger.</summary>
public class WindZone2D : Component
{
    /// <summary>In degrees, counter-clockwise from the right.</summary>
    public float m_Angle;

    public float m_Strength;

    protected override void OnTriggerStay2D(Collider2D other) =>
        other.Entity.Find<RigidBody2D>()?.AddForce(Vector2.Right.Rotate(m_Angle) * m_Strength);
}
