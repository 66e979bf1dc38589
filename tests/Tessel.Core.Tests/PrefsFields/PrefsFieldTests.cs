/*
 * Checks preference fields: their stored form, when a change reaches the store, and how they deal
 * with bad, renamed or cloud entries. Constructing a field already reads its entry, or stores the
 * default if there is none, which is why several tests build a field only for that effect. Names
 * are binarised just like values, so a test that looks into Preferences directly has to binarise
 * the name first. Changes live in the field until Save passes them on, and Relaunch shows which of
 * them reached the disk.
 */
using Tessel.PrefsFields;

namespace Tessel.Core.Tests.PrefsFields;

public class PrefsFieldTests : EngineTest
{
    private const string HEADER = "AAEAAAD/////AQAAAAAAAAA";

    /// <summary>
    /// The binary formatter records an enum with its type and assembly names, so renaming or moving
    /// this type changes the stored form expected below.
    /// </summary>
    public enum Mood { Sad, Glad }

    /// <summary>What the class library's binary formatter writes for each value.</summary>
    public static TheoryData<object, string> StoredForms => new()
    {
        { "RemoveAds", "GAQAAAAlSZW1vdmVBZHML" },
        { "é漢", "GAQAAAAXDqea8ogs=" },
        { true, "EAQAAAA5TeXN0ZW0uQm9vbGVhbgEAAAAHbV92YWx1ZQABAQs=" },
        { -7, "EAQAAAAxTeXN0ZW0uSW50MzIBAAAAB21fdmFsdWUACPn///8L" },
        { 1.5f, "EAQAAAA1TeXN0ZW0uU2luZ2xlAQAAAAdtX3ZhbHVlAAsAAMA/Cw==" },
        { -0.1, "EAQAAAA1TeXN0ZW0uRG91YmxlAQAAAAdtX3ZhbHVlAAaamZmZmZm5vws=" },
        { -79228162514.264337593543950m, "EAQAAAA5TeXN0ZW0uRGVjaW1hbAQAAAAFZmxhZ3MCaGkCbG8DbWlkAAAAAAgICAgAAA+AN4lBAA4tsp3vp8ZLCw==" },
        {
            Mood.Glad,
            "MAgAAAEhUZXNzZWwuQ29yZS5UZXN0cywgVmVyc2lvbj0wLjAuMC4wLCBDdWx0dXJlPW5ldXRyYWwsIFB1YmxpY0tleVRva2VuPW51bGwFAQAAADJUZXNzZWwuQ29y" +
            "ZS5UZXN0cy5QcmVmc0ZpZWxkcy5QcmVmc0ZpZWxkVGVzdHMrTW9vZAEAAAAHdmFsdWVfXwAIAgAAAAEAAAAL"
        },
    };

    /// <summary>
    /// These fail at different stages: text that is no Base64, data that breaks off after the
    /// common beginning, and well-formed entries that hold something other than a Mood, such as an
    /// int or another enum.
    /// </summary>
    public static TheoryData<string> BadEntries =>
    [
        "no Base64!",
        HEADER + "=",
        HEADER + "EAQAAAAxTeXN0ZW0uSW50NjQBAAAAB21fdmFsdWUACQUAAAAAAAAACw==", // a long
        HEADER + "PAQAAAAEAAAAIAQAAAAs=", // an array
        0.Binarise(),
        Space.World.Binarise(),
    ];

    private string StorePath => Path.Join(Options.DataFolder, Preferences.FILE_NAME);

    [Theory]
    [MemberData(nameof(StoredForms))]
    public void A_value_is_stored_to_the_bit_and_read_back<T>(T value, string stored) where T : notnull
    {
        _ = new PrefsField<T>("AdsInterSeen", value);

        Assert.Equal(HEADER + stored, Preferences.Get(HEADER + "GAQAAAAxBZHNJbnRlclNlZW4L"));
        // The different default proves that the value comes from the store and not from the
        // constructor's argument.
        Assert.Equal(value, new PrefsField<T>("AdsInterSeen", default!).GetValue());
    }

    [Fact]
    public void A_change_outlasts_the_run_only_once_it_is_saved()
    {
        var (saved, unsaved) = (new IntPrefsField("saved", 1), new BoolPrefsField("unsaved", false));
        // Both defaults are in the file by now, because the constructors wrote them; this is the
        // state that later reads are compared with.
        var onFirstUse = File.ReadAllText(StorePath);

        saved.AlterValue(4);
        unsaved.ToggleValue();
        // Without saveNow the value gets no further than the preferences in memory, and the file
        // stays as it was.
        saved.Save(saveNow: false);
        Assert.Equal(onFirstUse, File.ReadAllText(StorePath));
        saved.Save();
        Assert.NotEqual(onFirstUse, File.ReadAllText(StorePath));

        Relaunch();
        Assert.Equal(5, new IntPrefsField("saved", 1).GetValue());
        // The toggle to true was never saved, so the false stored on first use is read back, and
        // the new default of true is ignored.
        Assert.False(new BoolPrefsField("unsaved", true).GetValue());
    }

    [Theory]
    [MemberData(nameof(BadEntries))]
    public void An_unreadable_entry_gives_the_default_and_stays_until_a_change_is_saved(string entry)
    {
        Preferences.Set("mood".Binarise(), entry);

        var field = new EnumPrefsField<Mood>("mood", Mood.Glad);
        field.Save();

        ExpectError("Loading of mood failed. Resetting to default values");
        // The constructor caught and logged the failure, whereas Load lets it out; loading again
        // yields the very message to look for in the log. The entry is still there to fail, since
        // a Save without a change does not write.
        ExpectError(Assert.ThrowsAny<Exception>(() => field.Load()).Message);
        Assert.Equal(Mood.Glad, field.GetValue());
        Assert.Equal(entry, Preferences.Get("mood".Binarise()));
    }

    [Fact]
    public void An_entry_can_move_to_a_new_name_and_from_int_to_double()
    {
        _ = new IntPrefsField("old", 12);

        IntPrefsField.MigrateValue("old", "new");
        // A missing source must leave the target alone, or the 12 moved just before would be lost.
        IntPrefsField.MigrateValue("absent", "new");
        DoublePrefsField.MigrateFromInt("new");

        Assert.False(Preferences.Has("old".Binarise()));
        Assert.Equal(12, new DoublePrefsField("new", 0).GetValue());
        // The entry is a double after the first conversion, so a second one finds no int to
        // convert.
        Assert.Throws<InvalidCastException>(() => DoublePrefsField.MigrateFromInt("new"));
    }

    [Theory]
    [InlineData(PrefsField<int>.MergeMethod.Replace, 9)]
    [InlineData(PrefsField<int>.MergeMethod.Highest, 1)]
    public void Only_replacing_takes_the_cloud_value(PrefsField<int>.MergeMethod method, int expected)
    {
        ICloudSavableData field = new IntPrefsField("coins", 1, method);

        field.MergeWithCloudValue(9);

        // The merged value is in the preferences without any call to Save.
        Assert.Equal(expected.Binarise(), Preferences.Get(field.GetNameForCloud()));
        Assert.Throws<InvalidCastException>(() => field.MergeWithCloudValue("9"));
    }

    /// <summary>
    /// The type parameter accepts int at compile time, so the check happens in the constructor at
    /// run time.
    /// </summary>
    [Fact]
    public void An_enum_field_refuses_other_types() => Assert.Equal(
        "[EnumPrefsField] T must be an enumerated type", Assert.Throws<ArgumentException>(() => new EnumPrefsField<int>("x", 1)).Message);
}
