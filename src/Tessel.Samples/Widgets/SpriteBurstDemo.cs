/*
 * Adds each arriving sprite's share to a running total, which it passes to the label.
 */
namespace Tessel.Widgets.Demo;

/// <summary>Adds up the shares of a burst as its sprites arrive.</summary>
public sealed class SpriteBurstDemo : Component
{
    public required SpriteBurstSpawner m_Spawner;
    public required CountingText m_Money;

    private double m_MoneyCount;

    public void Spawner_OnSpriteReachedDestination(double val)
    {
        m_MoneyCount += val;
        m_Money.CountTo(m_MoneyCount, 0.1f);
        m_Money.Transform.KillTweens();
        // A sprite may land during the last punch, so the scale goes back to 1 to give each punch
        // the same start.
        m_Money.Transform.LocalScale = Vector3.One;
        m_Money.Transform.TweenPunchScale(new(0.5f), 0.12f, vibrato: 10, elasticity: 1);
    }

    protected override void OnCreate()
    {
        m_Money.SetValue(m_MoneyCount);
        m_Spawner.OnSpriteReachedDestination += Spawner_OnSpriteReachedDestination;
    }
}
