namespace quillfen.JAQ;

/// <summary>A look for the squad's cannons and for the support that they stand on.</summary>
public sealed class TankSkin : BaseSkin
{
    /// <summary>The bare model, as a bonus shows it.</summary>
    public required Template CanonVisual;

    public required Template CanonSupport;
    public required Template<TankPart> CanonBlueprint;

    public static TankSkin Equipped => Get(Data.Instance.CurrentTankSkin);

    public static TankSkin Get(int id) => SkinManager.Instance.GetSkin(id) as TankSkin ?? throw new ArgumentException($"{id} is no cannon skin.");

    public override void Equip() => Data.Instance.CurrentTankSkin = GetID();
}
