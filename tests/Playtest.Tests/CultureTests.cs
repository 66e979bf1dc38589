/*
 * Plays the same level under several cultures and compares the texts on its labels with those
 * under the invariant culture. The culture belongs to the running thread, so it is saved when the
 * test is created and put back in Dispose.
 */
using System.Globalization;
using Engine.UI;

namespace Playtest.Tests;

public sealed class CultureTests : IDisposable
{
    private readonly CultureInfo m_Culture = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = m_Culture;

    [Fact]
    public void The_rules_of_a_system_for_numbers_and_letters_change_nothing_on_the_screen_but_the_decimal_mark()
    {
        var plain = TextsOfALevel("");

        // Makes sure that a four-digit number and a decimal were seen at all; without them the
        // comparison below would prove little.
        Assert.Superset(new HashSet<string> { "LEVEL 1234", "x1.25" }, plain);
        Assert.All([("fr-FR", "x1,25"), ("tr-TR", "x1,25"), ("ar-SA", "x1\u066B25")], ((string Culture, string Multiplier) system) =>
            Assert.Equal([system.Multiplier], TextsOfALevel(system.Culture).Except(plain)));
    }

    private static HashSet<string> TextsOfALevel(string culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        HashSet<string> texts = [];
        using var game = new GameRun(new() { FirstLevel = 1234 });
        var report = Playthrough.Play(game, new() { Attempts = 1 }, finished: null, _ =>
        {
            game.Step();
            // Texts are gathered on every fifth frame, and the set keeps each one once.
            if (Time.FrameCount % 5 == 0) texts.UnionWith(Scene.FindAll<Label>().Select(label => label.Text));
        });

        Assert.True(report.Passed);
        return texts;
    }
}
