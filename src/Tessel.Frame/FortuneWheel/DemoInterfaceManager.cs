using Tessel.Templates.Core;

namespace Tessel.FortuneWheel;

/// <summary>The interface manager of a scene that is about the wheel alone: every state shows it.</summary>
public class DemoInterfaceManager : BaseInterfaceManager
{
    public required CanvasFortuneWheel m_CanvasFortuneWheel;

    protected override void Load(State state) => m_CanvasFortuneWheel.Show();
}
