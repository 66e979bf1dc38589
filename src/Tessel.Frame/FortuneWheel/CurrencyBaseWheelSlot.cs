using System.Globalization;
using Tessel.Templates.Core;

namespace Tessel.FortuneWheel;

/// <summary>A prize of coins. Its label is always the quantity.</summary>
public class CurrencyBaseWheelSlot : BaseWheelSlotDataAsset
{
    public int Quantity;

    public override string DisplayText { get => Quantity.ToString(CultureInfo.InvariantCulture); set { } }

    public override void ClaimReward() => BaseDataManager.Instance.WinCoins(Quantity);
}
