using Tessel.MobileToolkit.GDPR;

namespace Tessel.MobileToolkit;

/// <summary>Builds the entity that a game's first scene needs: the start-up manager with the first-launch consent screens.</summary>
public static class MobileStartUp
{
    /// <param name="sceneToLoad">The index of the scene that follows; 0 to stay in this one.</param>
    /// <param name="minLoadingTime">The least seconds that loading is to take.</param>
    public static Entity Build(int sceneToLoad, float minLoadingTime = 3)
    {
        var consent = new ContextScreenManager { m_ThanksForPlaying_Consent = FirstLaunchScreens.ThanksForPlaying };
        return new("MobileToolkit")
        {
            consent,
            new MobileToolkitManager { m_ContextManager = consent, m_SceneToLoad = sceneToLoad, m_MinSceneLoadingTime = minLoadingTime },
        };
    }
}
