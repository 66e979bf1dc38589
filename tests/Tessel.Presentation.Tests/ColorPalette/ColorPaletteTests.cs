/*
 * Drives a palette manager and its linkers through loading, saving and editing, then checks the
 * colours that reach components and materials. The constructor registers Sky and Grass with a
 * manager that holds three slots: a default palette, a night palette and an empty one. The
 * manager's own dictionary is the master list, tied to palettes and linkers by colour ID, so tests
 * compare it with palettes that disagree. Linked supplies components whose colour a linker
 * controls.
 */
using Engine.UI;
using Tessel.ColorPalette;

namespace Tessel.Presentation.Tests.ColorPalette;

public class ColorPaletteTests : EngineTest
{
    private readonly ColorPaletteData m_Night = new();
    private readonly ColorPaletteManager m_Manager;
    private readonly string m_Sky;
    private readonly string m_Grass;

    public ColorPaletteTests()
    {
        m_Manager = Spawn(new ColorPaletteManager { m_ColorPaletteData = [new(), m_Night, null] });
        (m_Sky, m_Grass) = (m_Manager.AddNewColor("Sky", Color.Blue), m_Manager.AddNewColor("Grass", Color.Green));
        // The night palette now differs from the master list in both ways: Sky has another name
        // and colour, and Grass is missing.
        m_Night.m_SavedColors[m_Sky] = new("Dark", Color.Black);
        m_Night.m_SavedColors.Remove(m_Grass);
    }

    [Fact]
    public void Loading_a_palette_recolours_the_enabled_linkers_and_the_others_catch_up()
    {
        var (sky, grass, unknown) = (Linked(new Image(), m_Sky), Linked(new Image(), m_Grass), Linked(new Image(), "?"));
        var late = Linked(new SpriteRenderer(), m_Sky);
        late.Entity.Active = false;
        // Red is set by hand so that the white expected below can only come from the load.
        unknown.Color = Color.Red;

        m_Manager.LoadColorPalette(m_Night);
        // Grass keeps its green because the night palette lacks it, the unknown ID falls back to
        // white, and the inactive linker still shows the old blue.
        Assert.Equal([Color.Black, Color.Green, Color.White, Color.Blue], [sky.Color, grass.Color, unknown.Color, late.Color]);
        Assert.Equal("Sky", m_Manager.ColorsDictionary[m_Sky].m_Name);

        // Enabling the linker makes it fetch the current colour, so it needs no second load.
        late.Entity.Active = true;
        Assert.Equal(Color.Black, late.Color);
        m_Manager.LoadColorPalette(0);
        Assert.Equal(Color.Blue, sky.Color);
    }

    [Fact]
    public void A_foreign_or_missing_palette_is_reported_and_changes_nothing()
    {
        ColorPaletteManager.OnColorsChanged += _ => Assert.Fail("Nothing has changed.");
        m_Manager.LoadColorPalette(new ColorPaletteData());
        // Slot 2 exists but is empty, so load and save log an error here instead of throwing as
        // they do for an index outside the list.
        m_Manager.LoadColorPalette(2);
        m_Manager.SaveColors(2);

        Assert.Contains("not referenced", Assert.Single(Warnings));
        ExpectError("can't load");
        ExpectError("can't save");
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void A_palette_index_outside_the_list_is_refused_with_its_reason_and_the_loaded_palette_stays(int index)
    {
        m_Manager.LoadColorPalette(1);
        // Subscribed only after the valid load, so that load is not counted as an unwanted change.
        ColorPaletteManager.OnColorsChanged += _ => Assert.Fail("Nothing has changed.");

        foreach (var use in new Action<int>[] { m_Manager.LoadColorPalette, m_Manager.SaveColors })
        {
            Assert.Contains($"There is no palette at index {index}: the manager holds 3.", Assert.Throws<ArgumentOutOfRangeException>(() => use(index)).Message);
        }

        Assert.Equal((1, m_Night), (m_Manager.m_CurrentLoadedPalette, m_Manager.CurrentLoadedPalette));
    }

    [Fact]
    public void Material_entries_that_are_off_or_unsound_are_skipped_and_uneven_lists_apply_nothing()
    {
        var materials = Enumerable.Range(0, 4).Select(_ => Material.Lit(Color.Red)).ToArray();
        m_Manager.m_ColorPaletteBaseVariables = new()
        {
            m_Materials = [.. materials],
            m_ChangeMaterialsColor = [true, false, true, true],
            m_ColorsIndexes = [99, 0, 0, 0],
            m_ColorIDs = [m_Sky, m_Sky, m_Sky],
        };
        m_Manager.UpdateColors();
        // Only entry 2 is sound: entry 0 has an index out of range, entry 1 is switched off and
        // entry 3 has no ID, since the ID list ends after three.
        Assert.Equal([Color.Red, Color.Red, Color.Blue, Color.Red], materials.Select(material => material.Color));

        // A fifth index against four materials stops the whole pass, so material 2 stays blue
        // instead of turning black. A short ID list, by contrast, costs only the entries beyond
        // its end.
        m_Manager.ColorPaletteBaseVariables.ColorsIndexes.Add(0);
        m_Manager.LoadColorPalette(m_Night);
        Assert.Equal(Color.Blue, materials[2].Color);
    }

    [Fact]
    public void A_linker_recolours_a_renderers_materials_and_can_put_their_originals_back()
    {
        // The name suffix ties a copy to its original: "Lawn (ColorPalette)" goes back to "Lawn",
        // while the orphan has no "Gone" to return to and stays in place.
        var (original, copy, orphan) = (Named("Lawn"), Named("Lawn (ColorPalette)"), Named("Gone (ColorPalette)"));
        var renderer = new MeshRenderer { Materials = [orphan, null!, copy] };
        var linker = new ColorPaletteLinker
        {
            m_ColorPaletteBaseVariables = new()
            {
                m_ChangeMaterialsColor = [true, true, true],
                m_ColorsIndexes = [0, 0, 0],
                m_ColorIDs = [m_Sky, m_Sky, m_Grass],
            },
        };
        Scene.Add(new("Field") { renderer, linker });
        Assert.Equal((Color.Blue, Color.Green), (orphan.Color, copy.Color));

        // The empty slot stays, so that each material goes back to its own sub-mesh.
        linker.ReplaceMaterialInstance();
        Assert.Equal([orphan, null!, original], renderer.Materials);

        static Material Named(string name) => new(Shader.Lit) { Name = name };
    }

    [Fact]
    public void Editing_keeps_the_palettes_in_line_with_the_master_list()
    {
        var added = new ColorPaletteData { m_SavedColors = { [m_Sky] = new("Old name", Color.Red), ["stray"] = new("Stray", Color.Red) } };
        Assert.True(m_Manager.PaletteDataContainsGUIDNotFoundInColorsDictionary(added, out var strays));
        Assert.Equal(["Stray"], strays);

        m_Manager.InitializeNewData(added);
        // Sky takes the master's name but keeps the palette's red, Grass is added in white, and
        // the stray entry is dropped.
        Assert.Equal([new("Sky", Color.Red), new("Grass", Color.White)], added.m_SavedColors.Values);

        // Index 3 is the palette just added, behind the three from the constructor. Saving
        // overwrites its colours with the current ones, which is why Lawn ends up green and not
        // white.
        m_Manager.SaveColors(3);
        m_Manager.UpdateColorName(m_Grass, "Lawn");
        m_Manager.RemoveColor(m_Sky);
        Assert.Equal([new("Lawn", Color.Green)], added.m_SavedColors.Values);
        // The second argument names an entry to leave out of the comparison, so a colour does not
        // clash with itself.
        Assert.Equal((true, false), (m_Manager.ColorNameAlreadyContains("Grass"), m_Manager.ColorNameAlreadyContains("Grass", "Grass")));

        Assert.False(m_Manager.ColorNameIsValid("123"));
        m_Manager.RemoveColor(m_Grass);
        Assert.True(m_Manager.ColorNameIsValid("123"));
    }

    private static T Linked<T>(T component, string id) where T : Component
    {
        Scene.Add(new("Linked", new RectTransform()) { component, new ColorPaletteLinker { m_ColorID = id } });
        return component;
    }
}
