namespace Tessel.FortuneWheel;

/// <summary>A prize on the wheel.</summary>
public abstract class BaseWheelSlotDataAsset : Asset
{
    public Sprite? Image;

    public virtual string DisplayText { get; set; } = "";

    public abstract void ClaimReward();
}
