namespace Tessel.Widgets.Demo;

/// <summary>Starts a shake with settings of its own.</summary>
public sealed class DEMO_Shaker : Component
{
    public required Shaker m_Shaker;
    public required ShakeParameters m_ShakeParameters;

    public void Shake() => m_Shaker.Shake(m_ShakeParameters);
}
