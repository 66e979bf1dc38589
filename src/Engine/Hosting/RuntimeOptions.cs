using System.Globalization;
using System.Reflection;

namespace Engine;

/// <summary>What an entry point and its host tell the engine about the program and the machine.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The folder for everything that the program stores. It is created when something is first written.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The scenes by index. The first one is loaded on the first frame.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>Runs once the engine stands and before the first scene is built: the place to plug in services and provide resources.</summary>
    public Action? Setup { get; init; }

    public string ProductName { get; init; } = "Tessel";
    public string Version { get; init; } = "1.0.0";

    /// <summary>The assembly that holds the game's own code, for modules that look things up in it.</summary>
    public Assembly? MainAssembly { get; init; }

    public bool IsDebugBuild { get; init; }
    public CultureInfo Language { get; init; } = CultureInfo.InvariantCulture;
    public Vector2Int ScreenSize { get; init; } = new(540, 960);

    /// <summary>The network and the browser. The default reaches neither; a program for real users sets a <see cref="SystemDevice"/>.</summary>
    public IDevice Device { get; init; } = new OfflineDevice();

    /// <summary>The source of <see cref="Time.LocalNow"/>.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The seed of <see cref="CosmeticRandom"/>; without one, each run differs.</summary>
    public int? Seed { get; init; }
}
