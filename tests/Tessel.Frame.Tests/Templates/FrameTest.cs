using Tessel.AppLovinMAX;
using Tessel.Audio;
using Tessel.Haptics;
using Tessel.MobileToolkit;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Common;
using Tessel.StandIns;
using Tessel.Templates.Core;
using Tessel.Templates.Runner;

namespace Tessel.Frame.Tests.Templates;

/// <summary>The managers of the smallest game that stands on every layer of the frame.</summary>
public abstract class FrameTest : EngineTest
{
    protected static BaseGameManager_Runner Game => (BaseGameManager_Runner)BaseGameManager.Instance;
    protected static BaseDataManager_Runner Store => BaseDataManager_Runner.Instance;

    /// <summary>
    /// Filled by handlers in the tests, so that the order of events can be compared as a list.
    /// </summary>
    protected List<string> Heard { get; } = [];

    /// <param name="elements">The inside of the stored record, if there is one.</param>
    protected static void Start(string? elements = null)
    {
        // With null the stored record is left alone, so a Start after a relaunch reads what the
        // earlier run saved.
        if (elements is not null) Preferences.Set(Save.KEYNAME, $"<Record>{elements}</Record>");
        Scene.Add(new("Managers")
        {
            AudioManager.WithStandardMixer(new()), new HapticsManager(), new Keeper(), new Rules(), new SkinManager(), new ControlsManager(),
        });
    }

    protected StandInServices StartServices()
    {
        // Provided before start-up, which reads it. The platform is named by its
        // assembly-qualified type name.
        Resources.Provide(AdSettings.RESOURCES_PATH, new TextAsset($$"""
            {
              "MainAdPlatformClassName": "{{typeof(AppLovinMAXPlatform).AssemblyQualifiedName}}",
              "EnableInterstitials": true,
              "EnableRewardedVideos": true,
              "MaxTriesBetweenInterstitials": 1,
              "m_NewInterstitialPlacements_Android": { "default": { "InternationalPlacementID": "interstitial" } }
            }
            """));
        var services = StandInServices.PlugIn();
        MobileToolkitProfile.Instance.SetConsent(true, true);
        Scene.Add(MobileStartUp.Build(sceneToLoad: 0));
        // Initialisation takes several frames, and callers rely on it being finished.
        RunUntil(() => MobileToolkitManager.Instance.Initialized);
        return services;
    }

    public sealed class Record : BaseData_Runner
    {
        /// <summary>
        /// Not zero, so a value kept from this initialiser differs from one that was reset.
        /// </summary>
        public int Keys = 7;

        /// <summary>
        /// Runs before the first Record is created and tells Save which type to write.
        /// </summary>
        static Record() => Save.SaveType = typeof(Record);
    }

    private sealed class Keeper : BaseDataManager_Runner
    {
        protected override void LoadData() => Save.Load<Record>();
    }

    private sealed class Rules : BaseGameManager_Runner;
}
