/*
 * Turns the engine's protected contact callbacks into public events, so that other objects can
 * react to this entity's contacts without deriving from the component.
 */
namespace Tessel.Widgets;

/// <summary>Hands on the contacts of its entity as events.</summary>
public class PhysicsDetection3D : Component
{
    public event Action<Collider>? TriggerEnter;
    public event Action<Collider>? TriggerStay;
    public event Action<Collider>? TriggerExit;
    public event Action<Collision>? CollisionEnter;
    public event Action<Collision>? CollisionStay;
    public event Action<Collision>? CollisionExit;

    /// <summary>
    /// The event is null while nobody subscribes, so the contact then passes without effect.
    /// Handlers run synchronously, inside the engine's callback.
    /// </summary>
    protected override void OnTriggerEnter(Collider other) => TriggerEnter?.Invoke(other);

    protected override void OnTriggerStay(Collider other) => TriggerStay?.Invoke(other);

    protected override void OnTriggerExit(Collider other) => TriggerExit?.Invoke(other);

    protected override void OnCollisionEnter(Collision collision) => CollisionEnter?.Invoke(collision);

    protected override void OnCollisionStay(Collision collision) => CollisionStay?.Invoke(collision);

    protected override void OnCollisionExit(Collision collision) => CollisionExit?.Invoke(collision);
}
