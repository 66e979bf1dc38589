namespace Engine;

// Contacts come at the end of each physics step, to the enabled components on a collider's entity and on that of its body.
// Staying is reported in each step after the one of entering; switching a collider off ends its contacts.
public abstract partial class Component
{
    internal void Hear(Collider other, in Contact contact)
    {
        switch (contact.IsTrigger, contact.Phase)
        {
            case (true, ContactPhase.Enter): OnTriggerEnter(other); break;
            case (true, ContactPhase.Stay): OnTriggerStay(other); break;
            case (true, ContactPhase.Exit): OnTriggerExit(other); break;
            case (false, ContactPhase.Enter): OnCollisionEnter(new(other, contact.Manifold)); break;
            case (false, ContactPhase.Stay): OnCollisionStay(new(other, contact.Manifold)); break;
            case (false, ContactPhase.Exit): OnCollisionExit(new(other, contact.Manifold)); break;
        }
    }

    internal void Hear(Collider2D other, in Contact contact)
    {
        var manifold = contact.Manifold;
        var (point, normal) = manifold.Points is [var first, ..] ? first : default;
        switch (contact.IsTrigger, contact.Phase)
        {
            case (true, ContactPhase.Enter): OnTriggerEnter2D(other); break;
            case (true, ContactPhase.Stay): OnTriggerStay2D(other); break;
            case (true, ContactPhase.Exit): OnTriggerExit2D(other); break;
            case (false, ContactPhase.Enter): OnCollisionEnter2D(new(other, point.XY, normal.XY)); break;
            case (false, ContactPhase.Stay): OnCollisionStay2D(new(other, point.XY, normal.XY)); break;
            case (false, ContactPhase.Exit): OnCollisionExit2D(new(other, point.XY, normal.XY)); break;
        }
    }

    /// <summary>Runs when two colliders meet, of which at least one is a trigger and at least one belongs to a body.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Runs when two solid colliders meet, of which at least one belongs to a dynamic body.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    protected virtual void OnTriggerEnter2D(Collider2D other) { }

    protected virtual void OnTriggerStay2D(Collider2D other) { }

    protected virtual void OnTriggerExit2D(Collider2D other) { }

    protected virtual void OnCollisionEnter2D(Collision2D collision) { }

    protected virtual void OnCollisionStay2D(Collision2D collision) { }

    protected virtual void OnCollisionExit2D(Collision2D collision) { }
}
