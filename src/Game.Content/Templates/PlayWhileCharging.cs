namespace quillfen.JAQ.Content;

/// <summary>Plays its particles from the arrival line until the end shot leaves.</summary>
internal sealed class PlayWhileCharging : Component
{
    private ParticleSystem Particles => field ??= Entity.Get<ParticleSystem>();

    protected override void OnUpdate()
    {
        var isCharging = Spotlight.Instance.Act == Act.Charge;
        if (isCharging == Particles.IsEmitting) return;

        if (isCharging) Particles.Play();
        else Particles.Stop();
    }
}
