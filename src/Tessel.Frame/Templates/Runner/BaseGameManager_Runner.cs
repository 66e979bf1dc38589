using Tessel.Templates.Core;
using Tessel.Templates.Level;

namespace Tessel.Templates.Runner;

/// <summary>The state machine of a runner whose levels end in a finale and a boss fight.</summary>
public abstract class BaseGameManager_Runner : BaseGameManager_Level
{
    public void InEndLevel() => ChangeState(State.END_LEVEL);

    public void EndLevel() => InEndLevel();

    public void InBossFight() => ChangeState(State.BOSS_FIGHT);

    public void BossFight() => InBossFight();
}
