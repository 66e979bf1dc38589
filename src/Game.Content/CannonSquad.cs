using System.Reflection;

namespace quillfen.JAQ.Content;

/// <summary>The game as the engine is to run it, for the entry point, the tests and the tools alike.</summary>
public static class CannonSquad
{
    public const string PRODUCT_NAME = "Cannon Squad";

    public static Assembly MainAssembly => typeof(GameManager).Assembly;
    public static IReadOnlyList<SceneDefinition> Scenes => [SplashScene.Definition, GameScene.Definition];

    /// <summary>The game from its splash scene on. The caller adds the outside services and what describes the machine.</summary>
    public static RuntimeOptions Options(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        ProductName = PRODUCT_NAME,
        MainAssembly = MainAssembly,
        Scenes = Scenes,
    };
}
