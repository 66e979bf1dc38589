/*
 * Exercises the widgets, pooling, color-palette and bezier samples through their keys, buttons and
 * drags, and checks the values, materials, pool counts and positions that result. Much depends on
 * timing: waits are chosen to fall just before or after a moment when something ends, so changing
 * a duration in a sample can require changing the waits here.
 */
using Tessel.Bezier;
using Tessel.Pooling.Demo;
using Tessel.Widgets;
using Tessel.Widgets.Demo;

namespace Tessel.Samples.Tests;

public sealed class WidgetSampleTests : SampleUser
{
    /// <summary>
    /// The last three texts don't parse as an int, the long one because it exceeds 2,147,483,647,
    /// and the counter then ends at 50.
    /// </summary>
    [Theory]
    [InlineData("120", 120)]
    [InlineData("", 50)]
    [InlineData("1-2", 50)]
    [InlineData("99999999999", 50)]
    public void The_counter_counts_to_an_integer_and_ignores_other_text(string typed, double shown)
    {
        Open("widgets");
        var demo = Scene.Find<DEMO_CountingText>()!;
        demo.m_TargetValue.Text = typed;

        // Slightly longer than the 2.0 s count, so the final value is reached.
        Click("Count").Wait(2.1);

        Assert.Equal((shown, "2.0s"), (demo.m_CountingText.Value, demo.m_DurationText.Text));
    }

    [Fact]
    public void A_burst_adds_its_whole_value_to_the_money()
    {
        Open("widgets");
        Click("Burst").Click("Burst").Wait(2);

        var money = Scene.Find<SpriteBurstDemo>()!.m_Money;
        // Two bursts add up to 240, and the scale is back to one, so no bump is left over from the
        // arrivals.
        Assert.Equal((240, Vector3.One), (money.Value, money.Transform.LocalScale));
    }

    [Fact]
    public void A_held_button_switches_the_material_until_the_pointer_lifts_even_away_from_it()
    {
        Open("widgets");
        var robot = Scene.Find<MaterialSwitcher>()!.m_Renderers[0];
        var own = robot.Material;

        Press(CentreOf("Hit"));
        Assert.NotSame(own, robot.Material);
        // The pointer leaves the button before it lifts, so the release happens elsewhere and must
        // still restore the material.
        MoveTo(At(0.5f, 0.7f));
        Release().Wait(0.3);

        // Checked over 20 frames, as a switch still running could bring the other material back
        // after a single good frame.
        for (var frame = 0; frame < 20; frame++, Step()) Assert.Same(own, robot.Material);
    }

    [Fact]
    public void Each_pooled_object_returns_a_second_after_its_own_press_and_an_effect_when_it_ends()
    {
        Open("pooling");
        var (gems, fireworks) = (Scene.Find<DEMO_ObjectPool>()!.m_Pool, Scene.Find<DEMO_ParticlePool>()!.m_Pool);
        Hit(Key.Space).Wait(1.1); // what the stage showed by itself before the first press is back
        Assert.Equal((0, 0), (gems.BusyCount, fireworks.BusyCount));

        Hit(Key.Space).Wait(0.5).Hit(Key.Space).Hit(Key.F);
        Assert.Equal((2, 1), (gems.BusyCount, fireworks.BusyCount));
        // The first gem is now 1.1 s old and back, while the second, taken 0.5 s later, is only
        // 0.6 s old. The next wait takes the second to 1.3 s, by when the firework has ended as
        // well.
        Wait(0.6);
        Assert.Equal(1, gems.BusyCount);
        Wait(0.7);
        Assert.Equal((0, 0), (gems.BusyCount, fireworks.BusyCount));
    }

    [Theory]
    [InlineData("Space")]
    [InlineData("F")]
    [InlineData("Take gem")]
    public void The_pooling_stage_shows_pooled_objects_from_the_start_until_the_first_take(string take)
    {
        Open("pooling");
        var (gems, fireworks) = (Scene.Find<DEMO_ObjectPool>()!.m_Pool, Scene.Find<DEMO_ParticlePool>()!.m_Pool);
        var fireworksSeen = 0;
        for (var frame = 0; frame < 120; frame++, Step())
        {
            Assert.NotEmpty(InView());
            fireworksSeen = int.Max(fireworksSeen, fireworks.BusyCount);
        }

        // Exactly one means that a firework did appear during the 120 frames and that two were
        // never busy together.
        Assert.Equal(1, fireworksSeen);

        // Space and F parse as keys; "Take gem" does not, so it is clicked as a button.
        if (Enum.TryParse<Key>(take, out var key)) Hit(key);
        else Click(take);
        // Long enough for taken objects to return; the zero counts then show that the stage has
        // stopped adding its own.
        Wait(3);
        Assert.Equal((0, 0), (gems.BusyCount, fireworks.BusyCount));

        static SpriteRenderer[] InView() => [.. Scene.FindAll<SpriteRenderer>().Where(picture => picture.Entity.Name == "Gem" && picture.Entity.IsActiveInScene
            && Camera.Main!.WorldToViewport(picture.Transform.Position) is { X: > 0 and < 1, Y: > 0 and < 1 })];
    }

    [Fact]
    public void A_tree_takes_the_loaded_palette_whether_it_was_planted_before_or_after()
    {
        Open("color-palette");
        var summer = Leaves()[0];

        Hit(Key.Digit2).Hit(Key.Space);

        // Three sets of leaves sharing one colour, different from the first, cover the trees from
        // before and after the palette change alike.
        Assert.Equal(3, Leaves().Length);
        Assert.NotEqual(summer, Assert.Single(Leaves().Distinct()));

        static Color[] Leaves() =>
            [.. Scene.FindAll<MeshRenderer>().Where(model => model.Entity.Name == "Leaves").Select(model => model.Material.Color)];
    }

    [Fact]
    public void The_beads_follow_a_dragged_anchor()
    {
        Open("bezier");
        var (path, target) = (Scene.Find<BezierPath>()!, new Vector3(-4, 0, 0));

        // Both ends are converted from world to screen, so the drag lands on the target wherever
        // the camera stands.
        Drag(Camera.Main!.WorldToScreen(path.Curve[0]).XY, Camera.Main.WorldToScreen(target).XY).Release();

        var beads = path.Transform.Children;
        Assert.InRange(Vector3.Distance(target, beads[0].Position), 0, 0.01f);
        // The curve's length changes with the anchor, so the bead count is compared with a fresh
        // calculation at a spacing of 0.9.
        Assert.Equal(path.CalculateEvenlySpacedPoints(0.9f).Length, beads.Count);
    }
}
