namespace Tessel.Core.Singletons;

/// <summary>A service outside the scene: constructed on first use, and kept until the run ends.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => PerRun<T>.Value;
}
