/*
 * Checks how RemoteSettings merges values from remote-config.json with the defaults in the
 * analytics settings. The constructor provides five variables, one of each type; StartWith writes
 * the remote file and starts the toolkit, and Values reads all five for comparison with Defaults.
 * The tests run under a German culture, where the decimal sign is a comma, so parsing that depends
 * on the culture shows up.
 */
using System.Globalization;
using Tessel.MobileToolkit.Analytics;

namespace Tessel.MobileToolkit.Tests;

public sealed class RemoteSettingsTests : MobileTest
{
    /// <summary>
    /// Read before the constructor body changes the culture, so that Dispose can put it back for
    /// the tests that follow.
    /// </summary>
    private readonly CultureInfo m_Culture = CultureInfo.CurrentCulture;

    public RemoteSettingsTests()
    {
        // In this culture the point groups thousands, so "1.5" could be read as 15.
        CultureInfo.CurrentCulture = new("de-DE");
        Resources.Provide(AnalyticsSettings.RESOURCES_PATH, new TextAsset("""
            {
              "RemoteSettings": [
                { "Key": "lives", "DefaultValue": "3", "VariableType": "Int" },
                { "Key": "speed", "DefaultValue": "1.5", "VariableType": "Float" },
                { "Key": "price", "DefaultValue": "0.25", "VariableType": "Double" },
                { "Key": "easy", "DefaultValue": "false", "VariableType": "Bool" },
                { "Key": "motto", "DefaultValue": "go", "VariableType": "String" }
              ]
            }
            """));
    }

    private static (int, float, double, bool, string?) Defaults => (3, 1.5f, 0.25, false, "go");

    private static (int, float, double, bool, string?) Values => (RemoteSettings.GetInt("lives"), RemoteSettings.GetFloat("speed"),
        RemoteSettings.GetDouble("price"), RemoteSettings.GetBool("easy"), RemoteSettings.GetString("motto"));

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = m_Culture;
        base.Dispose();
    }

    [Fact]
    public void Remote_values_count_while_the_game_loads_and_not_afterwards()
    {
        // Numbers and texts are both accepted. "motto" is missing, which leaves its default and
        // one warning, and the two ab_ values are reported to Firebase as a test and its variant.
        StartWith("""{ "lives": 5, "speed": "2.5", "price": 1.75, "easy": true, "ab_test_id": "7", "ab_variant_id": "b" }""");
        // Scene 1 marks the end of loading; the update after it is turned down with a warning, and
        // "lives" stays 5.
        RunUntil(() => Scene.Index == 1);
        RemoteSettings.UpdateConfig(new() { ["lives"] = "9" });

        Assert.Equal((5, 2.5f, 1.75, true, "go"), Values);
        Assert.Single(Recorded("Firebase ABTest:7:b"));
        Assert.Collection(Warnings, missing => Assert.Contains("key motto", missing), late => Assert.Contains("after timeout", late));
    }

    /// <summary>
    /// In turn: a fraction for an int, a number above the int limit of 2147483647, a decimal comma,
    /// a double that is not a number, and a digit for a bool.
    /// </summary>
    [Theory]
    [InlineData("lives", "2.5")]
    [InlineData("lives", "99999999999")]
    [InlineData("speed", "2,5")]
    [InlineData("price", "NaN")]
    [InlineData("easy", "0")]
    public void A_value_of_the_wrong_form_is_logged_and_the_default_stays(string key, string value)
    {
        StartWith($$"""{ "{{key}}": "{{value}}" }""");

        ExpectError(key);
        Assert.Equal(Defaults, Values);
    }

    [Fact]
    public void A_broken_file_is_ignored_and_a_wrong_read_gives_the_neutral_value()
    {
        // The array is never closed, so nothing can be read. The one warning names the file, and
        // the missing keys add none of their own.
        StartWith("[1, 2");

        Assert.Contains("remote-config.json", Assert.Single(Warnings));
        Assert.Equal(Defaults, Values);
        // Reading with the wrong type gives 0, not the default of 1.5, and an unknown name gives
        // null; both log an error.
        Assert.Equal((0, null), (RemoteSettings.GetInt("speed"), RemoteSettings.GetString("other")));
        ExpectError("variable speed: Incorrect type Int. Expected Float");
        ExpectError("Unknown variable other");
    }

    /// <summary>
    /// The file must exist before StartUp, which reads it.
    /// </summary>
    private void StartWith(string remoteConfig)
    {
        File.WriteAllText(Path.Join(Options.DataFolder, "remote-config.json"), remoteConfig);
        StartUp();
    }
}
