namespace Tessel.Cheats;

/// <summary>A hider on the entity that it hides. It follows the global switch from its first frame on.</summary>
public abstract class CheatHider : Component, ICheatHider
{
    public abstract void Toggle(bool enable);

    protected static Color Invisible => Color.White.WithAlpha(0);

    protected override void OnFirstFrame() => Toggle(HideEntityCheat.UIShown);
}
