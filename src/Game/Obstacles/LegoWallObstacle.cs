/*
 * Hit or destroyed, the wall ends the same way: its collider goes off, its counter's entity, if
 * there is one, is destroyed, and the feedback plays.
 */
namespace quillfen.JAQ;

/// <summary>A wall of toy bricks.</summary>
public sealed class LegoWallObstacle : BaseObstacle
{
    public override void DestroyObstacle()
    {
        Neutralise();
        ExpulseObject();
    }

    protected override void CollisionEffect()
    {
        Neutralise();
        Destroyable?.DestroyFeedback();
    }

    protected override void ExpulseObject() => Destroyable?.DestroyFeedback();

    private void Neutralise()
    {
        DisableCollider();
        CountingText?.Entity.Destroy();
    }
}
