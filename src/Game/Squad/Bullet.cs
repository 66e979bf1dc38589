namespace quillfen.JAQ;

/// <summary>The look of a shot. The damage is dealt by the clock, not by contact.</summary>
public sealed class Bullet : Component
{
    public float m_Speed = 10;

    public void Initialize(Vector3 target)
    {
        var flight = Vector3.Distance(Transform.Position, target) / m_Speed;
        Transform.TweenMove(target, flight);
        Entity.Destroy(flight);
    }
}
