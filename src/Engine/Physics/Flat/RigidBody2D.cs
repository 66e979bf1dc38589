namespace Engine;

/// <summary>A body that moves in x and y and turns about z. It meets colliders of the plane only, whatever their z.</summary>
public sealed class RigidBody2D : BodyBase
{
    public Vector2 Velocity { get => Motion.XY; set => Motion = value.WithZ(); }

    internal override PhysicsWorld World => Physics.Worlds.Flat;

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector2 force) => AddImpulse(force * Time.FIXED_DELTA);

    public void AddImpulse(Vector2 impulse) => Push(impulse.WithZ(), Vector3.Zero);
}
