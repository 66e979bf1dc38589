/*
 * Checks the aids for designers: the jump to a level, the count of the cannons a level offers, and
 * the cheat that hides the cool-down bar. Each test starts in the menu on a cleared road, so only
 * the props it puts there count.
 */
using quillfen.JAQ.Content;
using Tessel.Cheats;

namespace Game.Tests.Managers;

public sealed class DesignerAidTests : RoadTest
{
    [Fact]
    public void The_level_cheat_brings_the_level_and_its_number_while_the_menu_shows()
    {
        LevelManager.SetCurrentLevel(40);

        Assert.EndsWith("_Seed:40", Level.Name);
        Assert.Equal("LEVEL 40", ScreenOf<CanvasLevel>().m_LevelText.Text);
    }

    [Fact]
    public void The_largest_squad_counts_the_first_cannon_the_bonuses_and_what_castles_drop()
    {
        Put(Props.Keep(0, 60, 5));
        Put<BonusTank>(Props.Cannons(0, 70));

        LevelManager.Instance.GetMaxCanonToGet();

        Assert.Contains("<color=yellow>Max canon player can gather : </color><color=green>5</color>", Warnings);
    }

    [Fact]
    public void A_cheat_hides_the_cool_down_bar()
    {
        Play();
        // The bar has to show first, or its absence at the end would prove nothing.
        Assert.True(Squad.ShooterUserInterface.m_Image.Enabled);

        // The cheat is looked up by its class and its single bool parameter. Single throws if a
        // second one like it is added.
        var toggle = Methods.GetMethods().Single(call => call.Method.DeclaringType == typeof(CheatManager) && call.ParameterValues is [bool]);
        toggle.Method.Invoke(null, [false]);
        Step();

        Assert.Equal("SetDamage", toggle.Method.Name);
        Assert.False(Squad.ShooterUserInterface.m_Image.Enabled);
    }
}
