using Tessel.Core.Singletons;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.BuildSystem;
using Tessel.MobileToolkit.Common;
using Tessel.MobileToolkit.GDPR;
using Tessel.MobileToolkit.Native;
using Tessel.MobileToolkit.Sdk;
using static Tessel.MobileToolkit.IInstantiablePlatform;

namespace Tessel.MobileToolkit;

/// <summary>Brings the mobile services up from the first scene, loads the game's scene meanwhile, and stays for the whole run.</summary>
public sealed class MobileToolkitManager : SingletonBehaviour<MobileToolkitManager>
{
    private const float ACTIVATION_DELAY = 0.5f;
    private const float ACTIVATION_RETRY_DELAY = 0.1f;

    // Filled by static constructors, hence once for the process and not for each run.
    private static readonly Dictionary<PlatformType, List<Type>> s_InstantiablePlatforms = [];

    public bool m_AutoInitialize = true;
    public bool m_EnableInternetChecks = true;

    /// <summary>The index of the scene to load; 0 or less for none.</summary>
    public int m_SceneToLoad;

    public List<ILoadable> m_Loadables = [];
    public float m_MinSceneLoadingTime = 3;
    public ProjectType m_ProjectType;
    public required ContextScreenManager m_ContextManager;

    private bool m_PreInitializationStarted;
    private bool m_InitializationStarted;
    private bool m_ConsentAnswered;
    private bool m_PreInitialized;
    private bool m_Initialized;
    private SceneLoad? m_SceneLoadingOperation;
    private float m_LoadingProgress;

    public bool ReadyToInitialize => m_PreInitialized;
    public bool Initialized => m_Initialized;
    public float LoadingProgress => m_LoadingProgress;
    public int SceneToLoad { get => m_SceneToLoad; set => m_SceneToLoad = value; }
    public ProjectType ProjectType { get => m_ProjectType; set => m_ProjectType = value; }

    /// <summary>The manager's project type, or the production one in a scene that was started without a manager.</summary>
    public static ProjectType CurrentProjectType => Instance?.ProjectType ?? ProjectType.Production;

    public static void AddInstantiablePlatform(PlatformType platformType, Type systemType) =>
        Register(s_InstantiablePlatforms, platformType, systemType);

    private static void Register(Dictionary<PlatformType, List<Type>> platforms, PlatformType platformType, Type systemType)
    {
        platforms.TryAdd(platformType, []);
        platforms[platformType].Add(systemType);
    }

    /// <summary>Starts whatever has not been started yet. Without a scene to load, the services start as soon as consent is answered.</summary>
    public void Initialize()
    {
        if (!m_PreInitializationStarted)
        {
            m_PreInitializationStarted = true;
            StartRoutine(PreInitializeRoutine());
        }

        if (m_SceneToLoad <= 0 || m_PreInitialized) StartInitialization();
    }

    public Entity AddFeature(string featureName, Type componentToAdd) =>
        Entity.Add(new Entity(featureName) { (Component)Activator.CreateInstance(componentToAdd)! });

    protected override void OnCreate()
    {
        if (IsCreated())
        {
            Entity.Destroy();
            return;
        }

        Instance = this;
        Scene.KeepAcrossLoads(Entity);
        Runtime.WarmUp(FindAdaptersAhead);
        if (m_AutoInitialize) Initialize();
    }

    // Finding the adapters' classes asks every type of the program's upper assemblies, and the code of the registry's map of kinds is
    // compiled on its first use: both too slow for the frame in which the services start. A worker does them meanwhile, the map on
    // one of its own; the main thread still runs the adapters' static constructors, in the same order.
    private static void FindAdaptersAhead()
    {
        ProgramAssemblies.AssignableTo(typeof(IInstantiablePlatform));
        ProgramAssemblies.AssignableTo(typeof(AnalyticsPlatform));
        Dictionary<PlatformType, List<Type>> rehearsal = [];
        Register(rehearsal, PlatformType.Other, typeof(MobileToolkitManager));
        rehearsal.TryGetValue(PlatformType.Other, out _);
    }

    private IEnumerator<Wait> PreInitializeRoutine()
    {
        var native = AddFeature("Native", typeof(YZMNative));
        YZMNative.SetActivePlatform(Sdks.Current.Android is null ? native.Add(new StandaloneNative()) : native.Add(new AndroidNative()));

        if (m_EnableInternetChecks) AddFeature("InternetChecker", typeof(InternetChecker));

        if (AdManager.HasPlatform())
        {
            AddFeature("Ads", typeof(AdManager));
            yield return Wait.For(AdManager.Preinitialize());
        }

        var profile = MobileToolkitProfile.Instance;
        if (!profile.HasAsked)
        {
            m_ContextManager.AskPermissions();
            yield return Wait.Until(() => profile.HasAsked);
        }

        if (BuildSettings.IsPlaytest) profile.SetConsent(true, true);
        m_ConsentAnswered = true;

        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (m_EnableInternetChecks) yield return Wait.Until(static () => InternetChecker.HasTestedConnection);

        m_PreInitialized = true;
        if (m_SceneToLoad > 0) StartInitialization();
    }

    private void StartInitialization()
    {
        if (m_InitializationStarted) return;

        m_InitializationStarted = true;
        StartRoutine(InitializeRoutine());
    }

    private IEnumerator<Wait> InitializeRoutine()
    {
        if (m_SceneToLoad > 0)
        {
            m_SceneLoadingOperation = Scene.LoadInBackground(m_SceneToLoad);
            m_SceneLoadingOperation.AllowActivation = false;
        }

        // No service may hear of the player before the player has answered, whatever the path that brought us here.
        yield return Wait.Until(() => m_ConsentAnswered);

        // What readies the services' first steps, such as finding the adapters or the first report's serializer, may still be under
        // way on a worker: in real time the splash goes on meanwhile, and the services start once it has ended.
        yield return Wait.For(Runtime.WarmUpsSoFar());
        yield return Wait.For(StartAdapters());

        if (AdManager.IsCreated()) AdManager.Initialize();
        RemoteSettings.Initialize();
        TzAnalytics.Initialize();
        if (m_EnableInternetChecks && AnalyticsSettings.GetSettings() is { SendConnectionEvents: true }) InternetChecker.SendAnalytics();

        m_Initialized = true;
        if (m_SceneLoadingOperation is not { } load) yield break;

        yield return Wait.For(TrackProgress(load));
        yield return Wait.For(Activate(load));
    }

    private IEnumerator<Wait> StartAdapters()
    {
        typeof(IInstantiablePlatform).CallStaticConstructorOfInheritedTypes();
        foreach (var type in RegisteredPlatforms())
        {
            var platform = (IInstantiablePlatform)Activator.CreateInstance(type)!;
            var platformObject = Entity.Add(new Entity(platform.GetName()));
            if (platform is Component component) platformObject.Add(component);
            yield return Wait.For(platform.Instantiate(platformObject));
        }
    }

    /// <summary>The adapters' classes in the order of their creation: by kind, then as they registered.</summary>
    /// <remarks>Plain loops, as queries over the kinds would be compiled while the services start, in one of the start-up's frames.</remarks>
    private static List<Type> RegisteredPlatforms()
    {
        List<Type> types = [];
        foreach (PlatformType kind in Enum.GetValues(typeof(PlatformType)))
        {
            if (s_InstantiablePlatforms.TryGetValue(kind, out var registered)) types.AddRange(registered);
        }

        return types;
    }

    private IEnumerator<Wait> TrackProgress(SceneLoad load)
    {
        var start = Time.Now;
        while (m_LoadingProgress < 1)
        {
            var waited = m_MinSceneLoadingTime > 0 ? (Time.Now - start) / m_MinSceneLoadingTime : 1;
            m_LoadingProgress = MathF.Min(MathF.Min(waited, load.Progress / SceneLoad.READY), GetLoadablesProgress());
            yield return Wait.NextFrame;
        }
    }

    private float GetLoadablesProgress()
    {
        if (m_Loadables.Count == 0) return 1;

        var sum = 0f;
        foreach (var loadable in m_Loadables) sum += loadable.GetLoadingProgress();
        return sum / m_Loadables.Count;
    }

    private static IEnumerator<Wait> Activate(SceneLoad load)
    {
        yield return Wait.Seconds(ACTIVATION_DELAY);
        RemoteSettings.Timeout();
        load.AllowActivation = true;
        while (!load.IsDone)
        {
            yield return Wait.Seconds(ACTIVATION_RETRY_DELAY);
            load.AllowActivation = false;
            yield return Wait.Seconds(ACTIVATION_RETRY_DELAY);
            load.AllowActivation = true;
        }
    }
}
