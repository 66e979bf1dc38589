namespace quillfen.JAQ;

/// <summary>The game's sounds. Widgets refer to them by number, so the order is fixed.</summary>
[AudioEnum]
public enum AudioEvents
{
    None,
    BGM,
    Shoot,
    Explosion,
    BonusTook,
    Win,
    Fail,
    LegoWallDestroyed,
    LegoDrop,
    ChargeBeam,
    BigExplosion,
    BigWin,
    OpenChest,
    Jump,
    S_ValidationEndGame,
    S_UpdateUnitValue,
    Skin_Unlock,
    ChestRoom_BestReward,
    S_Boost,
}
