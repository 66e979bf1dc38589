namespace Tessel.Shop;

/// <summary>Lists the skins that are found in the chest room. It sells nothing.</summary>
public class ChestRoomShopTab : BaseShopTab;
