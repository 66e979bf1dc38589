namespace Tessel.MobileToolkit;

/// <summary>A component that the start-up waits for before it shows the game.</summary>
public interface ILoadable
{
    /// <summary>1 means done.</summary>
    float GetLoadingProgress();
}
