using Tessel.MobileToolkit.Sdk;

namespace Tessel.StandIns;

/// <summary>Local stand-ins for every outside service of the mobile toolkit. They contact nobody.</summary>
public sealed class StandInServices
{
    private StandInServices()
    {
        var host = new StandInHost();
        Scene.KeepAcrossLoads(Scene.Add(new("StandIns") { host }));

        var log = new ServiceLog();
        Runtime.WarmUp(ServiceLog.WarmUp);
        Mediation = new(host);
        Facebook = new(host, log);
        Adjust = new(host, log);

        var sdks = Sdks.Current;
        (sdks.Mediation, sdks.Facebook, sdks.Adjust) = (Mediation, Facebook, Adjust);
        sdks.EngineAnalytics = new EngineAnalyticsStandIn(log);
        sdks.GameAnalytics = new GameAnalyticsStandIn(host, log);
        sdks.Firebase = new FirebaseStandIn(log);
        sdks.Android = new PhoneStandIn(host, log);
    }

    public MediationStandIn Mediation { get; }
    public FacebookStandIn Facebook { get; }
    public AdjustStandIn Adjust { get; }

    /// <summary>Plugs them all into the present run. Call it from <see cref="RuntimeOptions.Setup"/>.</summary>
    public static StandInServices PlugIn() => new();
}
