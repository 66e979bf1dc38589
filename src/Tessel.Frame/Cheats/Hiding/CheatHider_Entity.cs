namespace Tessel.Cheats;

/// <summary>Hides by deactivating the whole entity.</summary>
public sealed class CheatHider_Entity : CheatHider
{
    public override void Toggle(bool enable) => Entity.Active = enable;
}
