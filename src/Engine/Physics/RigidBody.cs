namespace Engine;

/// <summary>Lets the colliders on and below its entity move as one, and set off triggers. Vectors are in world space.</summary>
public sealed class RigidBody : BodyBase
{
    public Vector3 Velocity { get => Motion; set => Motion = value; }

    /// <summary>The axis of the body's turning, as long as its degrees per second.</summary>
    public Vector3 AngularVelocity { get => Spin * Maths.RAD_TO_DEG; set => Spin = value * Maths.DEG_TO_RAD; }

    internal override PhysicsWorld World => Physics.Worlds.Spatial;

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.FIXED_DELTA);

    public void AddImpulse(Vector3 impulse) => Push(impulse, Vector3.Zero);

    public void AddTorqueImpulse(Vector3 impulse) => Push(Vector3.Zero, impulse);
}
