using Engine.UI;
using Tessel.MobileToolkit;

namespace Tessel.SplashScreen;

/// <summary>Shows the start-up's progress on a bar.</summary>
public sealed class LoadingScene : Component
{
    public required Image m_LoadingBar;

    protected override void OnUpdate() => m_LoadingBar.FillAmount = MobileToolkitManager.Instance.LoadingProgress;
}
