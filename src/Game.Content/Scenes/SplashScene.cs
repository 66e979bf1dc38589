using Tessel.MobileToolkit;

namespace quillfen.JAQ.Content;

/// <summary>The first scene: it asks for consent on a first launch, starts the services and loads the game.</summary>
public static class SplashScene
{
    private const int GAME_SCENE = 1;
    private const float MIN_LOADING_TIME = 1;

    public static SceneDefinition Definition { get; } = new("Splash", Build);

    private static IEnumerable<Entity> Build()
    {
        yield return new("Camera") { new Camera { Background = CameraBackground.Color, BackgroundColor = SplashScreen.Ground } };
        yield return new("Rehearsal") { new SplashRehearsal() };
        yield return new("Sounds") { new ClipPreloader() };
        yield return SplashScreen.Build();
        yield return MobileStartUp.Build(GAME_SCENE, MIN_LOADING_TIME);
    }
}
