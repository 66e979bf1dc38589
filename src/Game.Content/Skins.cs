using Tessel.Templates.Core;

namespace quillfen.JAQ.Content;

/// <summary>Every skin of the game. The hundreds of an id tell how the skin is come by: 100 in the shop, 200 from chests.</summary>
public static class Skins
{
    private const int IDS_PER_METHOD = 100;

    /// <summary>The cannon skins, in the order of their ids.</summary>
    public static IReadOnlyList<TankSkin> Cannons => field ??= [.. CannonModels.All.Select(Cannon)];

    /// <summary>The one look of the end shot. Every player owns it, so no screen shows it.</summary>
    public static EndBulletSkin EndShot { get; } = new() { Name = "Fireball", m_ID = 0, m_UnlockMethod = SkinUnlockMethod.ChestRoom };

    public static IEnumerable<BaseSkin> All => [.. Cannons, EndShot];

    /// <summary>What a new player starts with.</summary>
    public static BaseSkin[] Defaults => [Cannons.Single(skin => skin.GetID() == Data.DEFAULT_TANK_SKIN), EndShot];

    private static TankSkin Cannon(CannonModel model) => new()
    {
        Name = model.Name,
        m_ID = model.Id % IDS_PER_METHOD,
        m_UnlockMethod = (SkinUnlockMethod)(model.Id - model.Id % IDS_PER_METHOD),
        m_PreviewSprite = Portraits.Cannon(model.Id),
        CanonVisual = new(() => CannonTemplates.Visual(model)),
        CanonSupport = new(() => CannonTemplates.Support(model)),
        CanonBlueprint = new(() => CannonTemplates.Cannon(model)),
    };
}
