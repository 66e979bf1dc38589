namespace Engine;

/// <summary>
/// Swings a vector about its value at rest, and puts that value back however it ends. A new wobble relieves a running one and
/// a value set from outside becomes the rest, so that no amount of punching leaves a thing out of shape.
/// </summary>
internal abstract class WobbleTween(Transform transform, TransformVector vector, float duration) : Tween(transform, duration, Engine.Ease.Linear)
{
    private readonly Transform m_Transform = transform;
    private readonly TransformVector m_Vector = vector;
    private Vector3 m_Rest;
    private Vector3? m_Shown;

    /// <summary>How many turning points lie between the start and the end.</summary>
    private protected abstract int Swings { get; }

    /// <summary>The offset at a turning point, counted from 0.</summary>
    private protected abstract Vector3 Swing(int index);

    private protected override void Begin()
    {
        var tweens = PerRun<TweenRunner>.Value.All;
        for (var i = 0; i < tweens.Count; i++)
        {
            if (tweens[i] is WobbleTween { m_Shown: not null } other && other.m_Transform == m_Transform && other.m_Vector == m_Vector)
            {
                other.Complete();
            }
        }
    }

    private protected sealed override void Apply(float progress, int laps)
    {
        if (m_Vector.Get(m_Transform) is var present && present != m_Shown) m_Rest = present;

        // The first and the last leg cover half a swing, and so take half the time.
        var place = Maths.Clamp01(progress) * Swings - 0.5f;
        var last = Swings - 1;
        var offset = place < 0 ? Swing(0) * Engine.Ease.OutSine.Evaluate(1 + 2 * place)
            : place >= last ? Swing(last) * (1 - Engine.Ease.InOutSine.Evaluate(2 * (place - last)))
            : Vector3.Lerp(Swing((int)place), Swing((int)place + 1), Engine.Ease.InOutSine.Evaluate(place % 1));
        m_Shown = m_Rest + offset;
        m_Vector.Set(m_Transform, m_Shown.Value);
    }

    private protected sealed override void Release()
    {
        if (m_Vector.Get(m_Transform) == m_Shown) m_Vector.Set(m_Transform, m_Rest);
    }
}
