namespace Tessel.Core.Singletons;

/// <summary>The cache behind the scene singletons, one per class. Like the scene that it searches, it belongs to the main thread.</summary>
internal static class SceneInstance<T> where T : Component
{
    private static T? s_Instance;

    static SceneInstance() => Runtime.Stopped += () => s_Instance = null;

    private static bool IsLive => s_Instance is { IsDestroyed: false };

    public static T? Get()
    {
        if (IsLive) return s_Instance;

        s_Instance = Scene.Find<T>();
        if (s_Instance is not null && Scene.FindAll<T>().Count > 1)
        {
            Debug.LogWarning(
                $"[Singleton] Something went really wrong with {typeof(T)} - there should never be more than 1 singleton! " +
                "Reopening the scene might fix it.");
        }

        return s_Instance;
    }

    public static void Set(T? instance) => s_Instance = instance;

    public static bool IsCreated(bool search)
    {
        if (search) s_Instance = Scene.Find<T>();
        return IsLive;
    }
}
