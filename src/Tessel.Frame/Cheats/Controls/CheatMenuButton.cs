/*
 * Subscribes OnClickedButton once the base has stored the menu and the index, so a subclass
 * changes what a click does by overriding that method.
 */
using Engine.UI;

namespace Tessel.Cheats;

/// <summary>Calls its cheat on every click.</summary>
public class CheatMenuButton : CheatMenuBase
{
    protected Button Button => field ??= ButtonUnder(Entity);

    public override void Initialize(CheatMenuCanvas cheatMenu, int index, string name)
    {
        base.Initialize(cheatMenu, index, name);
        Button.Clicked += OnClickedButton;
    }

    public virtual void OnClickedButton() => TriggerCheat();
}
