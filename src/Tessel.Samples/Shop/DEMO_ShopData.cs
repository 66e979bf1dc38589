/*
 * Registers this record as the type to save and gives typed access to the shared instance.
 */
using Tessel.Templates.Core;

namespace Tessel.Shop.Demo;

/// <summary>The sample's record.</summary>
public class DEMO_ShopData : BaseData
{
    static DEMO_ShopData() => Save.SaveType = typeof(DEMO_ShopData);

    public static new DEMO_ShopData Instance => (DEMO_ShopData)BaseData.Instance;
}
