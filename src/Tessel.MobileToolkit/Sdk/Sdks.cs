namespace Tessel.MobileToolkit.Sdk;

/// <summary>
/// The outside services of this run. An entry point plugs them in from <see cref="RuntimeOptions.Setup"/>; the adapter of a service
/// that is left out stays idle.
/// </summary>
public sealed class Sdks
{
    public static Sdks Current => PerRun<Sdks>.Value;

    public IMediationSdk? Mediation { get; set; }
    public IEngineAnalyticsSdk? EngineAnalytics { get; set; }
    public IGameAnalyticsSdk? GameAnalytics { get; set; }
    public IFacebookSdk? Facebook { get; set; }
    public IFirebaseSdk? Firebase { get; set; }
    public IAdjustSdk? Adjust { get; set; }
    public IAndroidBridge? Android { get; set; }
}
