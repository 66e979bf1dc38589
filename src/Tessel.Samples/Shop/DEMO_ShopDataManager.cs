/*
 * Loads the save as the sample's own record type and hides the inherited Instance and Data behind
 * typed ones.
 */
using Tessel.Templates.Core;

namespace Tessel.Shop.Demo;

/// <summary>Loads the sample's record.</summary>
public class DEMO_ShopDataManager : BaseDataManager
{
    public static new DEMO_ShopDataManager Instance => (DEMO_ShopDataManager)_Instance;

    public new DEMO_ShopData Data { get; private set; } = null!;

    protected override void LoadData() => Data = Save.Load<DEMO_ShopData>();
}
