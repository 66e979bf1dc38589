/*
 * Replaces the standing castle with its loose pieces when it is destroyed, throws them, drops the
 * bonuses and removes the castle once the pieces have shrunk. DestroyFeedback drives that whole
 * sequence, timed by the public fields. Ordinary hits only flash, through the base class, which
 * calls ShowDamage and ShowDefault.
 */
namespace quillfen.JAQ;

/// <summary>A castle, which bursts into tumbling pieces and leaves bonus cannons where it stood.</summary>
public sealed class CastleDestroyable : FlashingDestroyable
{
    public required Material m_DamageMaterial_1;
    public required Material m_DefaultMaterial_1;
    public required Material m_DefaultMaterial_2;
    public required Entity m_Visual;

    /// <summary>The pieces, each with a rigid body; inactive while the castle stands.</summary>
    public required Entity m_PartVisual;

    public required Template m_BonusBlueprint;
    public Transform[] m_PlaceToSpawnBonus = [];
    public Vector2 m_XStrengthRange = new(-4, 4);
    public Vector2 m_YStrengthRange = new(5, 10);
    public Vector2 m_ZStrengthRange = new(3, 5);
    public Ease m_Ease = Ease.InBack;
    public float m_DelayBeforeFadeOut = 4.5f;
    public float m_ScaleDuration = 0.4f;

    /// <summary>
    /// DestroyFeedback may be called more than once; this lets only the first call drop bonuses.
    /// </summary>
    private bool m_BonusSpawn;

    public Transform[] PlaceToSpawnBonus => m_PlaceToSpawnBonus;

    public override void DestroyFeedback()
    {
        CancelCalls();
        Library.Instance.ParticlePool.PoolTake().Transform.Position = Transform.Position;
        (m_Visual.Active, m_PartVisual.Active) = (false, true);

        foreach (var piece in m_PartVisual.FindAllInChildren<RigidBody>())
        {
            // One draw serves as both push and spin. By default Y is 5 to 10 and Z 3 to 5, both
            // positive, while X falls to either side.
            var impulse = new Vector3(Draw(m_XStrengthRange), Draw(m_YStrengthRange), Draw(m_ZStrengthRange));
            piece.AddImpulse(impulse);
            piece.AddTorqueImpulse(impulse);
            piece.Transform.TweenScale(0.01f, m_ScaleDuration).Delay(m_DelayBeforeFadeOut).Ease(m_Ease);
        }

        if (!m_BonusSpawn) DropBonuses();
        // By default the pieces shrink from 4.5 s to 4.9 s, and the castle goes at 4.5 + 0.2 + 0.4
        // = 5.1 s. An earlier end would cut the shrinking short.
        Entity.Destroy(m_DelayBeforeFadeOut + 0.2f + m_ScaleDuration);
    }

    /// <summary>
    /// Sets the same two material slots that ShowDefault restores; a slot set only here would keep
    /// the damage look.
    /// </summary>
    protected override void ShowDamage(MeshRenderer renderer) => renderer.Materials[0] = renderer.Materials[1] = m_DamageMaterial_1;

    protected override void ShowDefault(MeshRenderer renderer) =>
        (renderer.Materials[0], renderer.Materials[1]) = (m_DefaultMaterial_1, m_DefaultMaterial_2);

    private static float Draw(Vector2 range) => CosmeticRandom.Range(range.X, range.Y);

    private void DropBonuses()
    {
        m_BonusSpawn = true;
        // The level is the parent, so the bonuses do not go with the castle.
        foreach (var place in m_PlaceToSpawnBonus) m_BonusBlueprint.Instantiate(place.Position, Quaternion.Identity, LevelManager.Instance.Level);
    }
}
