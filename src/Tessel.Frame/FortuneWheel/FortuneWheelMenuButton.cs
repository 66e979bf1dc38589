using Tessel.Templates.Core;

namespace Tessel.FortuneWheel;

/// <summary>Offers the way to the wheel in the menu only.</summary>
public class FortuneWheelMenuButton : Component
{
    public required Entity m_Button;

    protected override void OnCreate() => BaseGameManager.Instance.OnStateChanged += ShowInMenu;

    protected override void OnDestroy() => BaseGameManager.Instance?.OnStateChanged -= ShowInMenu;

    private void ShowInMenu(State state) => m_Button.Active = state == State.MENU;
}
