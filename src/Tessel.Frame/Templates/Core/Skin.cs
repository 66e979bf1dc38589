namespace Tessel.Templates.Core;

/// <summary>A skin that is only collected: equipping it does nothing.</summary>
public class Skin : BaseSkin
{
    public override void Equip() { }
}
