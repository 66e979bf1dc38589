/*
 * Draws each swing once, in the constructor, so that Swing returns the same vector for an index on
 * every pass.
 */
namespace Engine;

/// <summary>Swings to and fro in directions that stray at random.</summary>
internal sealed class ShakeTween : WobbleTween
{
    private readonly Vector3[] m_Swings;

    public ShakeTween(Transform transform, TransformVector vector, Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
        : base(transform, vector, duration)
    {
        // Duration is already set by the base constructor; 10 a second over 0.5 seconds makes 5
        // swings.
        m_Swings = new Vector3[int.Max((int)(vibrato * Duration), 2)];
        var direction = CosmeticRandom.OnUnitSphere;
        for (var i = 0; i < m_Swings.Length; i++)
        {
            m_Swings[i] = direction * strength * (fadeOut ? 1 - (float)i / m_Swings.Length : 1);
            // Turns back, then strays by up to randomness degrees about a random axis.
            direction = Quaternion.AngleAxis(CosmeticRandom.Range(0, randomness), CosmeticRandom.OnUnitSphere) * -direction;
        }
    }

    private protected override int Swings => m_Swings.Length;

    private protected override Vector3 Swing(int index) => m_Swings[index];
}
