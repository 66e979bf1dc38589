/*
 * Exercises data assets whose heavy fields are loaded on demand, the lists that look such assets
 * up by name, and reading and writing them as JSON. The constructor fetches a skin and provides a
 * story and an icon under resource names, which Load then puts into the skin's public fields and
 * Unload takes out again. Asynchronous loads finish only as frames are stepped.
 */
using Tessel.DataAssetSuite;
using Tessel.JSONEngine;

namespace Tessel.Core.Tests.DataAssetSuite;

public class DataAssetTests : EngineTest
{
    private readonly TextAsset m_Story = new("Once");
    private readonly Sprite m_Icon = new(Texture2D.White);
    private readonly Skin m_Skin;

    public DataAssetTests()
    {
        m_Skin = Resources.Get<Skin>("Skins/Red");
        Resources.Provide("Skins/Story", m_Story);
        Resources.Provide("Skins/Icon", m_Icon);
    }

    [Fact]
    public void Marked_fields_are_filled_and_emptied_on_demand()
    {
        m_Skin.Load(nameof(Skin.Icon));
        Assert.Equal((null, m_Icon), (m_Skin.Story, m_Skin.Icon));

        m_Skin.Load();
        Assert.Same(m_Story, m_Skin.Story);

        m_Skin.Unload();
        Assert.Equal((null, null), (m_Skin.Story, m_Skin.Icon));
    }

    [Fact]
    public void An_asynchronous_load_fills_the_fields_that_are_still_wanted()
    {
        m_Skin.Load(async: true);
        // Unloading while the load is pending withdraws the icon, so its late arrival must not
        // fill the field.
        m_Skin.Unload(nameof(Skin.Icon));
        Assert.Null(m_Skin.Story);

        Step(5);

        Assert.Equal((m_Story, null), (m_Skin.Story, m_Skin.Icon));
    }

    [Fact]
    public void A_list_finds_its_assets_by_name_and_each_run_reads_them_anew()
    {
        Assert.Same(m_Skin, Resources.Get<Skins>("Skins/All").GetObjectByName("red"));

        // The change touches the object in memory. After the relaunch the list is read from
        // resources again, so the new name is unknown.
        m_Skin.FileName = "changed";
        Relaunch();

        Assert.Null(Resources.Get<Skins>("Skins/All").GetObjectByName("changed"));
    }

    [Theory]
    [InlineData("Assets/Resources/Skins/Red.asset", "Skins/Red")]
    [InlineData("Assets/Art/Red.asset", "Assets/Art/Red.asset")]
    public void A_resource_name_keeps_its_sub_folders(string path, string expected) =>
        Assert.Equal(expected, DataAssetExtended.AssetToResourcePath(path));

    [Fact]
    public void Objects_are_read_from_resources_only_and_written_into_new_folders()
    {
        // The folder "new" does not exist yet; Serialize has to create it.
        var path = Path.Join(Options.DataFolder, "new", "skin.json");

        JSONUtils.Serialize(JSONUtils.ParseAsset<Skin>("Skins/Red")!, path, prettyPrint: true);

        Assert.Equal("red", JSONUtils.ParseText<Skin>(File.ReadAllText(path)).FileName);
        // The same name finds nothing once it is not taken as a resource path: the result is null,
        // not an exception.
        Assert.Null(JSONUtils.ParseAsset<Skin>("Skins/Red", isResourcePath: false));
        Assert.Null(JSONUtils.ParseAsset<Skin>("Skins/Missing"));
    }

    public sealed class Skin : DataAssetExtended
    {
        public TextAsset? Story;
        public Sprite? Icon;

        /// <summary>
        /// The attribute names the public field that this entry fills, so renaming that field must
        /// keep the two in step.
        /// </summary>
        [Stored, LoadOnDemand(nameof(Story))] internal LoadOnDemandInfo? m_Story = null;
        [Stored, LoadOnDemand(nameof(Icon))] internal LoadOnDemandInfo? m_Icon = null;
    }

    private sealed class Skins : DataAssetList<Skin>
    {
        public override List<Skin> GetOrderedObjectList() => ObjectList;
    }
}
