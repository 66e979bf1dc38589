using Tessel.Controls;
using Tessel.Core.Singletons;

namespace Tessel.Templates.Core;

/// <summary>Installs the single-finger controls and pumps the input for the scene.</summary>
public class ControlsManager : SingletonBehaviour<ControlsManager>
{
    private readonly SimpleGameControls m_GameControls = new();

    protected override void OnCreate() => ControlManager.Instance.SetExclusiveControllable(m_GameControls);

    protected override void OnUpdate() => ControlManager.Instance.ManualUpdate();
}
