namespace quillfen.JAQ;

/// <summary>A look for the end shot.</summary>
public sealed class EndBulletSkin : BaseSkin
{
    public override void Equip() => Data.Instance.CurrentBulletSkin = GetID();
}
