namespace Tessel.Templates.Core;

/// <summary>How a skin is come by. Each method owns the hundred ids from its value on.</summary>
public enum SkinUnlockMethod
{
    ByDefault = 0,
    Shop = 100,
    ChestRoom = 200,
    MysteryBox = 300,
}
