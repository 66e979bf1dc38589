/*
 * Tests a spawner that lets short texts rise and fade above itself or a target. A text lives for
 * one second; without stacking the next ones queue until it is gone, and with stacking they float
 * together. The spawner stands at (10, 20, 0) at double scale, which the expected positions depend
 * on.
 */
using Engine.UI;
using Tessel.Widgets;

namespace Tessel.Presentation.Tests.Widgets;

public sealed class FloatingTextTests : EngineTest
{
    private readonly Transform m_Target = new Entity("Target").At(300, 50, 4).Transform;
    private readonly FloatingTextSpawner m_Spawner = new()
    {
        m_TextTemplate = new(() => Entity.Element("Text", new Label { Color = Color.Green }, new FloatingText())),
        m_PoolCount = 1,
    };

    public FloatingTextTests() => Scene.Add(new Entity("Spawner") { m_Spawner }.At(10, 20, 0).Scaled(2));

    private List<Label> Shown => m_Spawner.Entity.FindAllInChildren<Label>();

    [Theory]
    [InlineData(Space.World, false, 10, 70, 0)]
    [InlineData(Space.World, true, 300, 100, 4)]
    [InlineData(Space.Self, false, 10, 120, 0)]
    public void A_text_is_half_risen_and_half_faded_after_half_its_time(Space space, bool atTarget, float x, float y, float z)
    {
        // Half of the rise is 50 units, so the text goes from y = 20 to 70, or from the target's
        // 50 to 100. In the spawner's own space the scale doubles it: 20 + 100 = 120.
        m_Spawner.Spawn("+5", Color.Red, space, atTarget ? m_Target : null);
        RunFor(0.5);

        var label = Assert.Single(Shown);
        Near.Equal(new(x, y, z), label.Transform.Position, 0.01f);
        Near.Equal(Color.Red.WithAlpha(0.5f), label.Color);
    }

    [Fact]
    public void Without_stacking_texts_wait_in_order_lose_their_target_and_start_clean()
    {
        m_Spawner.Spawn("first", Color.Red);
        Shown[0].Entity.Get<FloatingText>().SetOutlineColor(Color.Blue);
        // This text has to wait, and by the time it shows it has lost its target: it appears at
        // the spawner, in the template's green and with a black outline.
        m_Spawner.Spawn("second", targetTransform: m_Target);
        m_Spawner.Spawn("third");

        Near.Equal(1, RunUntil(() => Assert.Single(Shown).Text == "second"), 0.05);
        Assert.Equal((Color.Green, Color.Black), (Shown[0].Color, Shown[0].OutlineColor));
        Near.Equal(new(10, 20, 0), Shown[0].Transform.Position);

        RunUntil(() => Assert.Single(Shown).Text == "third");
        RunUntil(() => Shown.Count == 0, 1.1);
    }

    [Fact]
    public void Stacked_texts_float_together()
    {
        m_Spawner.m_AllowStack = true;
        m_Spawner.Spawn("first");
        m_Spawner.Spawn("second");

        Assert.Equal(2, Shown.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clearing_or_hiding_the_spawner_frees_it_for_the_next_text(bool hides)
    {
        m_Spawner.Spawn("floating");
        m_Spawner.Spawn("waiting");
        if (hides) m_Spawner.Entity.Active = false;
        else m_Spawner.Clear();

        m_Spawner.Entity.Active = true;
        // Must show at once, so both the floating and the waiting text have to be gone. The empty
        // check after 1.1 seconds proves that "waiting" was dropped, not just delayed.
        m_Spawner.Spawn("next");
        Assert.Equal("next", Assert.Single(Shown).Text);

        RunFor(1.1);
        Assert.Empty(Shown);
    }
}
