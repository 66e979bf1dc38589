namespace quillfen.JAQ.Content;

/// <summary>Shows that the vehicle has left the road and has come down again: its dust stops, and it lands in a cloud.</summary>
internal sealed class VehicleDust : Component
{
    /// <summary>The height above which the vehicle is in the air.</summary>
    public required float m_TakeOffHeight;

    public required ParticleSystem[] m_Trails;

    private bool m_InAir;

    protected override void OnUpdate()
    {
        if (m_InAir == Transform.Position.Y > m_TakeOffHeight) return;

        m_InAir = !m_InAir;
        foreach (var trail in m_Trails)
        {
            if (m_InAir) trail.Stop();
            else trail.Play();
        }

        if (m_InAir) return;

        Effects.LandingDust.Instantiate(Transform.Position with { Y = 0 } + Vector3.Forward, Quaternion.Identity);
        CameraBehaviour.Shake(0.15f, 0.4f);
    }
}
