namespace quillfen.JAQ;

/// <summary>A chest's reward of coins.</summary>
public sealed class CoinChestRoomReward : BaseChestRoomReward
{
    public required int Value { get; set; }

    /// <summary>Where the coins fly from; the chest that opens sets it.</summary>
    public Vector3 Position { get; set; }

    public override void Claim() => DataManager.Instance.WinCoins(Value, Position);
}
