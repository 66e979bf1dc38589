namespace Engine;

/// <summary>
/// Emits and draws small short-lived things: sprites that face the camera, or tumbling meshes. Systems on the entities below it
/// belong to the same effect, and play and stop with it. The transform's scale scales the whole effect.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    public ParticleSystem() => CastsShadows = false;

    /// <summary>The seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 0.1f;

    /// <summary>The seconds between playing and the first cycle.</summary>
    public float Delay { get; set; }

    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; } = true;
    public ParticleStopAction StopAction { get; set; }

    /// <summary>The particles born per second, besides those of the bursts.</summary>
    public float Rate { get; set; }

    /// <summary>The particles born for each unit that the emitter moves.</summary>
    public float RatePerUnit { get; set; }

    public Burst[] Bursts { get; set; } = [];
    public int MaxParticles { get; set; } = 500;
    public EmitterShape Shape { get; set; } = EmitterShape.Point;

    /// <summary>Whether particles stay behind in the world when the emitter moves, or go along with it.</summary>
    public Space Space { get; init; } = Space.World;

    public FloatRange Life { get; set; } = 1;
    public FloatRange Speed { get; set; }

    /// <summary>The width of a sprite, or the scale of a mesh.</summary>
    public FloatRange Size { get; set; } = 1;

    /// <summary>The angle at birth, in degrees.</summary>
    public FloatRange Rotation { get; set; }

    /// <summary>The degrees turned per second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The downward acceleration, in units per second squared. A negative one lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed dies away: after 1 / Drag seconds, about a third is left.</summary>
    public float Drag { get; set; }

    /// <summary>Without this, particles pass through everything.</summary>
    public ParticleCollision? Collision { get; set; }

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public AnimationCurve? SizeOverLife { get; set; }

    /// <summary>Multiplies the colour, from birth at 0 to death at 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>The picture of each particle; a soft dot when there is none.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Above 0, sprites point their tops along their motion and grow longer by the way that they go in so many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Drawn instead of sprites: with the renderer's materials or, without any, lit in the particle's colour.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Whether the effect has been played and has not ended yet.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }
    public int ParticleCount => m_Buffer?.Particles.Count ?? 0;

    /// <summary>Starts the effect's emission from its beginning. Particles that are alive go on.</summary>
    public void Play() => ForEachInEffect(static system => system.Begin());

    /// <summary>Ends the effect's emission. Particles that are alive go on.</summary>
    public void Stop() => ForEachInEffect(static system => system.IsEmitting = false);

    /// <summary>Makes particles of this system at once, whether it is emitting or not.</summary>
    public void Emit(int count)
    {
        if (!IsRunning) return;

        IsPlaying = true;
        for (var i = 0; i < count; i++) Spawn(Vector3.Zero);
        Measure();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable) Begin();
    }

    // Nothing is born before this step, so whoever switches an effect on can still put it in its place.
    protected override void OnLateUpdate()
    {
        if (!IsPlaying || Time.Delta == 0) return;

        Advance(Time.Delta);
        if (Collision is not null && Space == Space.World && ParticleCount > 0) Collide(Collision, Time.Delta);
        if (IsEmitting) RunEmitter(Time.Delta);
        Measure();
        if (!IsAlive(Entity)) End();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsPlaying, IsEmitting) = (false, false);
        ReturnBuffer();
    }

    private static bool IsAlive(Entity effect)
    {
        if (effect.Find<ParticleSystem>() is { IsEmitting: true } or { ParticleCount: > 0 }) return true;

        foreach (var child in effect.Transform.Children)
        {
            if (IsAlive(child.Entity)) return true;
        }

        return false;
    }

    private void ForEachInEffect(Action<ParticleSystem> action)
    {
        using var systems = Scratch<ParticleSystem>.Rent();
        Entity.CollectInChildren(systems.Items);
        foreach (var system in systems.Items) action(system);
    }

    private void Begin()
    {
        if (!IsActiveAndEnabled) return;

        (IsPlaying, IsEmitting) = (true, true);
        (m_Clock, m_Owed, m_LastOrigin) = (-Delay, 0, null);
    }

    private void End()
    {
        IsPlaying = false;
        ReturnBuffer();
        if (StopAction == ParticleStopAction.Disable) Entity.Active = false;
        if (StopAction == ParticleStopAction.Destroy) Entity.Destroy();
        if (StopAction == ParticleStopAction.Callback) Entity.Send(static (IParticleStopListener to, int _) => to.OnParticlesStopped(), 0);
    }
}
