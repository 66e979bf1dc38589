using Tessel.Templates.Core;

namespace Tessel.FortuneWheel.Demo;

/// <summary>Opens the sample's screens. The wheel gets a state of its own, so that its menu button knows when to be there.</summary>
public sealed class WheelGameManager : BaseGameManager
{
    private static DemoInterfaceManager Screens => (DemoInterfaceManager)CoreInterfaceManager.Instance;

    public void OpenWheel()
    {
        Screens.m_CNV_MENU?.Hide();
        ChangeState(State.MYSTERY_BOX);
    }

    public void CloseWheel()
    {
        InMenu();
        Screens.m_CanvasFortuneWheel.Hide();
        Screens.m_CNV_MENU?.Show();
    }

    protected override void OnFirstFrame()
    {
        Screens.m_CNV_COINS?.Show();
        OpenWheel();
    }
}
