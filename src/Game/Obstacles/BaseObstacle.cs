using Tessel.SeededRandom;

namespace quillfen.JAQ;

/// <summary>A numbered thing on the track. Each bullet takes one point off it, and driving into it costs cannons.</summary>
public abstract class BaseObstacle : Component
{
    /// <summary>The sound of being rammed and of being destroyed.</summary>
    public AudioEvents m_AudioEvent = AudioEvents.Explosion;

    /// <summary>Whether it has a value and is fired at.</summary>
    public bool m_CanBeDestroy = true;

    /// <summary>The value that the label shows.</summary>
    public int m_Value = 1;

    public int m_DamageOnCollision = 1;
    public CountingText? m_CountingText;

    /// <summary>The mark that shows while the squad aims here.</summary>
    public Image? m_Visor;

    /// <summary>Whether <see cref="m_Value"/> stays as it is set, instead of being drawn.</summary>
    public bool m_Override;

    public ObstacleLevel m_ObstacleLevel = ObstacleLevel.MEDIUM;

    private bool m_Rammed;

    public bool Aimed { get; set; }
    public bool CanBeDestroy => m_CanBeDestroy;
    public int Value { get => m_Value; set => m_Value = value; }

    /// <summary>The value once the bullets in flight have landed.</summary>
    public int ComputedValue { get; protected set; } = 1;

    public CountingText? CountingText => m_CountingText is { IsDestroyed: false } ? m_CountingText : null;
    public bool Override => m_Override;
    public ObstacleLevel LevelObstacle => m_ObstacleLevel;
    public ObstacleDistance LevelDistance { get; private set; } = ObstacleDistance.MEDIUM;

    protected IDestroyable? Destroyable => field ??= Entity.Find<IDestroyable>();

    /// <summary>Takes a bullet that lands after a time.</summary>
    public void TakeDamage(float waitingTime)
    {
        ComputedValue--;
        CallAfter(waitingTime, _TakeDamage);
    }

    /// <summary>What happens when the value is used up.</summary>
    public abstract void DestroyObstacle();

    public virtual void UpdateText() => CountingText?.SetValue(m_Value);

    public void VisorFadeIn() => TweenVisor(scale: 1, angle: 0, alpha: 1);

    public void VisorFadeOut() => TweenVisor(scale: 2, angle: -90, alpha: 0);

    /// <summary>What happens when the squad drives into it.</summary>
    protected abstract void CollisionEffect();

    protected abstract void ExpulseObject();

    /// <summary>What driving into it does to the squad.</summary>
    protected virtual void Hurt(PlayerBehaviour squad)
    {
        if (squad.Immortal) return;

        squad.TakeDamage(m_DamageOnCollision);
        AudioManager.Play(m_AudioEvent);
    }

    protected void DisableCollider() => Entity.Get<Collider>().Enabled = false;

    protected override void OnFirstFrame()
    {
        if (!m_CanBeDestroy) return;

        if (!m_Override) m_Value = DrawValue();
        ComputedValue = m_Value;
        UpdateText();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.PLAYER) return;

        m_Rammed = true;
        Hurt(PlayerBehaviour.Instance);
        CollisionEffect();
    }

    // Two draws from the generator that the library seeds for each level: the values repeat as long as the obstacles start in one order.
    private int DrawValue()
    {
        var library = Library.Instance;
        var end = Scene.Find<EndBehaviour>() ?? throw new InvalidOperationException("The level has no end.");
        (LevelDistance, var distance) = Vector3.Distance(Transform.Position, end.Transform.Position) switch
        {
            < 50 => (ObstacleDistance.FAR, library.RandomDistanceFar),
            < 80 => (ObstacleDistance.MEDIUM, library.RandomDistanceMedium),
            _ => (ObstacleDistance.NEAR, library.RandomDistanceNear),
        };
        var difficulty = m_ObstacleLevel switch
        {
            ObstacleLevel.EASY => library.RandomLevelEasy,
            ObstacleLevel.MEDIUM => library.RandomLevelMedium,
            _ => library.RandomLevelHard,
        };

        var random = LehmerRandom.GlobalInstance;
        return Maths.RoundToInt(random.Range(distance.X, distance.Y) * random.Range(difficulty.X, difficulty.Y));
    }

    private void _TakeDamage()
    {
        if (m_Rammed) return;

        m_Value--;
        UpdateText();
        if (m_Value != 0)
        {
            Destroyable?.TakeDamage();
            return;
        }

        AudioManager.Play(m_AudioEvent);
        DestroyObstacle();

        // Most kinds have done this once already; the second time gives the debris its force.
        ExpulseObject();
    }

    private void TweenVisor(float scale, float angle, float alpha)
    {
        if (m_Visor is not { IsDestroyed: false }) return;

        m_Visor.KillTweens();
        m_Visor.Transform.KillTweens();
        m_Visor.Transform.TweenScale(scale, 0.5f);
        m_Visor.Transform.TweenLocalRotate(new(0, 0, angle), 0.5f);
        m_Visor.TweenFade(alpha, 0.1f);
    }
}
