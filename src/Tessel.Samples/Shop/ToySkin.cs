using Tessel.Templates.Core;

namespace Tessel.Shop.Demo;

/// <summary>A skin of the sample. There is one kind, so the record's own field holds the equipped one.</summary>
public sealed class ToySkin : BaseSkin
{
    public override void Equip() => DEMO_ShopData.Instance.CurrentSkinId = GetID();
}
