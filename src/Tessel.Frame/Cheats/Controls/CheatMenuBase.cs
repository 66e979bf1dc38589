/*
 * Keeps the menu canvas and the cheat's index, which Initialize hands over, so that a subclass can
 * run its cheat through TriggerCheat without knowing the method behind it.
 */
using Engine.UI;

namespace Tessel.Cheats;

/// <summary>The control of one cheat on the menu.</summary>
public abstract class CheatMenuBase : Component
{
    public required Label m_CheatName;

    private CheatMenuCanvas? m_CheatMenu;
    private int m_Index;

    public virtual void Initialize(CheatMenuCanvas cheatMenu, int index, string name) =>
        (m_CheatMenu, m_Index, m_CheatName.Text) = (cheatMenu, index, name);

    /// <summary>
    /// Before Initialize there is no canvas, and a call does nothing.
    /// </summary>
    protected void TriggerCheat(params object?[] arguments) => m_CheatMenu?.OnTriggerCheat(m_Index, arguments);

    protected static Button ButtonUnder(Entity parent) =>
        parent.FindInChildren<Button>(includeInactive: true) ?? throw new InvalidOperationException($"{parent.Path} holds no button.");
}
