namespace Tessel.Templates.Core;

/// <summary>Something that a chest can hold.</summary>
public abstract class BaseChestRoomReward : Asset
{
    public Sprite? RewardSprite { get; set; }

    public abstract void Claim();
}
