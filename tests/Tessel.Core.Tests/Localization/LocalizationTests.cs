/*
 * Runs the localization engine on a small in-memory table and checks the texts, sprites and
 * warnings that come out. SpawnEngine puts an engine into the scene, and the static calls such as
 * GetText and SetLanguage then answer from it. Labels and images are filled by components that
 * react to the engine's arrival and to a change of language, so the order of adding, spawning and
 * switching matters in each test.
 */
using Engine.UI;
using Tessel.Localization;
using static Tessel.Localization.LocalizationEngine;

namespace Tessel.Core.Tests.Localization;

public class LocalizationTests() : EngineTest(options => options with { IsDebugBuild = true })
{
    // The Notes column is no language and is passed over. The doubled backslash leaves a
    // two-character escape for the engine to turn into a line break, while the plain one ends a
    // table row.
    private const string TABLE = "id;FRA;Notes;ENG;CHI\nHELLO;Salut #name#;;hELLO\\n#name#！;你好\nBYE;;;Bye;\nBLANK;;;;";

    [Theory]
    [InlineData("fr-CA", Language.FRA)]
    [InlineData("zh-Hant", Language.CHI)]
    [InlineData("de-DE", Language.ENG)]
    [InlineData("ja-JP", Language.ENG)]
    public void The_devices_language_is_chosen_if_the_table_has_it(string culture, Language expected)
    {
        Relaunch(options => options with { Language = new(culture) });

        SpawnEngine();

        Assert.Equal(expected, ActiveLanguage);
    }

    [Fact]
    public void Texts_get_their_escapes_variables_and_case()
    {
        SpawnEngine();

        // Variables are replaced in turn and the case comes last: #name# becomes #who#, that
        // becomes Ann, and capitalizing then lowers everything after the first letter.
        Assert.Equal("Hello\nann!", GetText("HELLO", Case.Capitalize, "name", "#who#", "who", "Ann"));
        // With an odd number of arguments nothing is substituted, so the placeholder itself is put
        // into upper case.
        Assert.Equal("HELLO\n#NAME#!", GetText("HELLO", Case.UpperCase, "name", "Ann", "odd"));
        ExpectError("[Localization] Variables parameter count for text HELLO should be even (key/value)");
    }

    [Theory]
    [InlineData(Language.FRA, "BYE", "Bye", "Text with id BYE has no value for language FRA. Using ENG text instead.")]
    [InlineData(Language.FRA, "BLANK", "", "Text with id BLANK has no value for language FRA. Using ENG text instead.")]
    [InlineData(Language.FRA, "hello", "Loc_error", "Trying to get unknown text with id hello")]
    [InlineData(Language.ITA, "HELLO", "Loc_error", "Trying to get unknown text with id HELLO")]
    [InlineData(null, "HELLO", "Loc_error", "Trying to get unknown text with id HELLO")]
    public void A_gap_is_reported_and_filled_as_well_as_possible(Language? forced, string id, string expected, string warning)
    {
        // Null leaves the scene without an engine, and ITA has an engine but no column; both make
        // a known id count as unknown.
        if (forced is not null) SpawnEngine(forced);

        Assert.Equal(expected, GetText(id, Case.Capitalize));
        Assert.Equal([$"[Localization] {warning}"], Warnings);
    }

    [Fact]
    public void Listing_the_ids_after_a_reset_parses_the_table_and_chooses_the_language_again()
    {
        SpawnEngine(Language.FRA);
        SetLanguage(Language.CHI);

        ResetCSV();

        // This call must precede the check of ActiveLanguage, since it triggers the new parse that
        // drops CHI and returns to the forced FRA.
        Assert.Equal(["HELLO", "BYE", "BLANK"], GetAllIDs());
        Assert.Equal(Language.FRA, ActiveLanguage);
    }

    [Fact]
    public void Labels_and_images_follow_the_language_for_as_long_as_they_live()
    {
        Sprite plain = new(Texture2D.White), french = new(Texture2D.White);
        var (label, image) = (new Label(), new Image { Sprite = plain });
        Scene.Add(Entity.Element("Title", label, new LocalizedRichText { m_TextID = "BYE" }));
        SpawnEngine();
        Scene.Add(Entity.Element("Flag", image, new LocalizedUIImage { m_Data = [new() { Language = Language.FRA, Sprite = french }] }));
        Assert.Equal(("Bye", plain), (label.Text, image.Sprite));
        Assert.Equal(["[Localization] /Flag has no sprite for language ENG. Using default one instead."], Warnings);

        label.Localize("HELLO", Case.Keep, "name", "Ann");
        SetLanguage(Language.FRA);
        Assert.Equal(("Salut Ann", french), (label.Text, image.Sprite));

        // FRA is already active, so setting it again must not overwrite the text. The later switch
        // to CHI no longer reaches the destroyed label, but the living image, which has no sprite
        // for CHI, falls back to its plain one.
        label.Text = "left alone";
        SetLanguage(Language.FRA);
        label.Entity.DestroyImmediately();
        SetLanguage(Language.CHI);
        Assert.Equal(("left alone", plain), (label.Text, image.Sprite));
    }

    [Fact]
    public void A_label_shown_before_the_engine_arrives_takes_its_text_when_it_does()
    {
        var label = new Label();
        Scene.Add(Entity.Element("Title", label, new LocalizedRichText { m_TextID = "BYE" }));
        Step();
        Assert.Equal(LOCALIZATION_ERROR, label.Text);

        SpawnEngine(Language.ENG);

        Assert.Equal("Bye", label.Text);
    }

    private static void SpawnEngine(Language? forced = null) =>
        Spawn(new LocalizationEngine { m_LocalizationCSV = new(TABLE), m_ForceLanguage = forced is not null, m_ForcedLanguage = forced ?? default });
}
