/*
 * Checks the timing and position of the shine that sweeps over a button, with triggers noted by
 * the engine's clock. One cycle is the delay of 0.5 plus a sweep of 1 second.
 */
using Engine.UI;
using Tessel.Widgets;

namespace Tessel.Presentation.Tests.Widgets;

public sealed class ShinyEffectTests : EngineTest
{
    private readonly ShinyEffect m_Shine = new() { m_ShinySprite = new(new Texture2D(1, 2)), m_Delay = 0.5f };
    private readonly List<float> m_Triggers = [];

    public ShinyEffectTests() => m_Shine.OnFinished += () => m_Triggers.Add(Time.Now);

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    public void Each_sweep_crosses_the_element_and_triggers_once(float trigger)
    {
        m_Shine.m_EndEventTrigger = trigger;
        var effect = AddButton().Transform.FindChild("Effect")!;
        // The 1 by 2 sprite is 50 wide at a height of 100, so it starts at -(200 + 25), just
        // outside the button.
        Near.Equal(new(-225, 0, 0), effect.LocalPosition);

        RunFor(1.25);
        // After 0.75 of the sweep: -225 + 0.75 * 450 = 112.5.
        Near.Equal(112.5, effect.LocalPosition.X, 0.1);

        RunFor(5);
        Assert.Equal(4, m_Triggers.Count);
        Assert.All(m_Triggers, (time, sweep) => Near.Equal(sweep * 1.5 + 0.5 + trigger, time, 0.08));
    }

    [Fact]
    public void A_disabled_shine_rests_and_comes_back_with_the_same_object_and_its_star()
    {
        var button = AddButton();
        var star = Spawn(new ShinyStar { m_ShinyEffect = m_Shine });
        RunFor(1);
        m_Shine.Enabled = false;
        RunFor(3);
        Assert.Empty(m_Triggers);
        Assert.Empty(button.FindAllInChildren<Image>());

        m_Shine.Enabled = true;
        // A new cycle starts from its delay, not from where the sweep was interrupted.
        RunUntil(() => m_Triggers.Count == 1, 1.6);
        RunFor(0.25);

        Assert.Single(button.Transform.Children);
        Near.Equal(0.5, star.Transform.LocalScale.X, 0.05);
    }

    private Entity AddButton() => Scene.Add(Entity.Element("Button", m_Shine).Sized(400, 100));
}
