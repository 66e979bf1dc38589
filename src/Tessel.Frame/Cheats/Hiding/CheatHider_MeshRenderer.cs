namespace Tessel.Cheats;

/// <summary>Hides by disabling the mesh renderer.</summary>
public sealed class CheatHider_MeshRenderer : CheatHider
{
    public override void Toggle(bool enable) => Entity.Get<MeshRenderer>().Enabled = enable;
}
