namespace Tessel.Templates.Core;

/// <summary>A chest's reward that unlocks a skin.</summary>
public class SkinChestRoomReward : BaseChestRoomReward
{
    public required BaseSkin Skin { get; set; }

    public override void Claim() => Skin.Unlock();
}
