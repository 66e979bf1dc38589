namespace Tessel.FortuneWheel;

/// <summary>A prize, its colour and, once the wheel has been built, the slot that shows it.</summary>
public record struct WheelSlotData(BaseWheelSlotDataAsset baseWheelSlotDataAsset, Color Color, FortuneWheelSlot? Slot = null);
