/*
 * Tests three effects that change something for a while and must then put it back: a screen flash,
 * a shake of a transform or camera, and a swap of materials. The tests run time partway, look at
 * the effect, and then end it by waiting or by switching the entity off. Several stop the time
 * scale to tell effects that hold still from those that run in real time.
 */
using Engine.UI;
using Tessel.Widgets;

namespace Tessel.Presentation.Tests.Widgets;

public class FeedbackTests : EngineTest
{
    private readonly Material m_Own = Material.Lit(Color.Red);
    private readonly Material m_Hit = Material.Lit(Color.White);

    [Fact]
    public void A_flash_waits_falls_and_hides_and_a_second_one_starts_over()
    {
        var flash = FlashEffect.Template.Instantiate().Get<FlashEffect>();
        var (canvas, image) = (flash.Entity.Get<Canvas>(), flash.Entity.Get<Image>());
        flash.Flash(1, Color.Red, delay: 0.5f);
        Near.Equal(0.5, RunUntil(() => canvas.Enabled), 0.02);
        RunFor(0.25);
        // A quarter of the one-second flash has passed since the delay ended, so the alpha has
        // fallen evenly to 0.75. The raycast below must find nothing, or the flash would swallow
        // clicks.
        Near.Equal(Color.Red.WithAlpha(0.75f), image.Color);
        Assert.Null(EventSystem.Raycast(Screen.Size / 2));

        // The global call finds the flash already in the scene: it is this same image that turns
        // blue, at full strength again, and the two seconds count from here.
        FlashEffect.GlobalFlash(2, Color.Blue);
        Step();
        Assert.Equal(Color.Blue, image.Color);
        Near.Equal(2, RunUntil(() => !canvas.Enabled), 0.04);
        Assert.Equal(0, image.Color.A);
    }

    [Fact]
    public void A_flash_whose_entity_goes_off_midway_leaves_nothing_on_screen()
    {
        var flash = FlashEffect.Template.Instantiate().Get<FlashEffect>();
        var canvas = flash.Entity.Get<Canvas>();
        flash.Flash(1);
        RunFor(0.25);

        flash.Entity.Active = false;
        // Enabling again must not resume the old flash, but a new one has to work as usual.
        flash.Entity.Active = true;
        RunFor(1.5);
        Assert.Equal((false, 0), (canvas.Enabled, flash.Entity.Get<Image>().Color.A));

        flash.SimpleFlash();
        Step();
        Assert.True(canvas.Enabled);
    }

    [Fact]
    public void A_global_flash_makes_its_entity_once_and_a_duration_of_nothing_is_one_frame()
    {
        FlashEffect.GlobalFlash();
        // A zero duration still shows for one frame: white after the first step, gone after the
        // second.
        FlashEffect.StaticFlash(0);
        var entity = Assert.Single(Scene.FindAll<FlashEffect>()).Entity;
        Step();
        Assert.Equal(Color.White, entity.Get<Image>().Color);
        Step();
        Assert.False(entity.Get<Canvas>().Enabled);
        Assert.Equal(["[Flash] FlashEffect.StaticFlash method is deprecated, call FlashEffect.GlobalFlash instead"], Warnings);
    }

    [Theory]
    [InlineData(false, 0, 5)]
    [InlineData(true, 5.01, 10)]
    public void Shakes_add_up_or_replace_each_other_on_top_of_other_motion(bool additive, double least, double most)
    {
        // With a constant curve a single shake moves at most 5, half of its strength. Two added
        // shakes may reach 10, and the row for them demands more than 5 so that a replaced shake
        // cannot pass.
        var shaker = Spawn(new Shaker { m_StrengthCurve = AnimationCurve.Constant(1), m_Strength = 10, m_Duration = 2 });
        shaker.SimpleShake();
        Step(5);
        shaker.Shake(additiveShakes: additive);
        Step();

        var furthest = 0f;
        for (var frame = 0; frame < 130; frame++)
        {
            // Stands for motion by other code between frames. At the end exactly these 130 units
            // remain, so the shake must take back its own offset only, without restoring an old
            // position.
            shaker.Transform.LocalPosition += Vector3.Forward;
            Step();
            furthest = MathF.Max(furthest, MathF.Abs(shaker.Transform.LocalPosition.X));
        }

        Assert.InRange(furthest, least, most);
        Near.Equal(new Vector3(0, 0, 130), shaker.Transform.LocalPosition);
    }

    [Fact]
    public void A_camera_is_skewed_not_moved_holds_while_time_stands_and_is_put_right_when_switched_off()
    {
        var camera = Spawn(new Camera { NearClip = 0.5f, FieldOfView = 90 });
        // At 90 degrees the half height of the view at the near plane equals its distance, 0.5.
        // The skew is the offset as a share of that: 0.2 / 0.5 = 0.4 upwards, and 0.1 / 0.5 = 0.2
        // sideways once the aspect cancels out.
        Shaker.OffsetCameraObliqueness(camera, 0.1f * camera.Aspect, 0.2f);
        Near.Equal(new Vector2(0.2f, 0.4f), camera.Skew);

        camera.Entity.Add(new Shaker()).Shake(new ShakeParameters());
        Step(3);
        var skew = camera.Skew;
        Time.Scale = 0;
        RunFor(1);
        // The lower limit proves that the skew is held while time stands, not dropped to zero.
        Assert.InRange(skew.Length(), 1e-5f, 0.015f);
        Assert.Equal((skew, Vector3.Zero), (camera.Skew, camera.Transform.Position));

        camera.Entity.Active = false;
        Assert.Equal(Vector2.Zero, camera.Skew);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1.5)]
    public void Materials_come_back_in_real_time_and_the_lock_may_last_longer(bool lingers, double lockedFor)
    {
        var (switcher, renderer) = SpawnSwitcher();
        Time.Scale = 0;
        // No material is given, so the one in the switcher's default parameters is used, in both
        // slots of the renderer.
        switcher.Switch(new MaterialSwitcherParameters { UseResetDelay = true, UseRetriggerableDelay = lingers, RetriggerableDelay = 0.5f });
        Assert.Equal([m_Hit, m_Hit], renderer.Materials);
        Near.Equal(1, RunUntil(() => renderer.Material == m_Own), 0.02);

        var waited = RunUntil(() =>
        {
            // Tried on every frame until one is accepted. The lock lasts 1 second, or 1.5 with the
            // extra delay, so refused attempts must not prolong it.
            switcher.DefaultSwitch();
            return renderer.Material == m_Hit;
        });
        Near.Equal(lockedFor, 1 + waited, 0.02);
    }

    [Fact]
    public void A_forced_switch_restarts_the_timing_and_switching_off_never_leaves_it_stuck()
    {
        var (switcher, renderer) = SpawnSwitcher();
        switcher.Switch(resetDelay: 1);
        RunFor(0.5);
        switcher.Switch(resetDelay: 1, forceSwitch: true);
        // 1.4 seconds after the first switch its reset would be overdue, but the forced one is due
        // only at 1.5.
        RunFor(0.9);
        Assert.Same(m_Hit, renderer.Material);

        switcher.Entity.Active = false;
        switcher.Entity.Active = true;
        Assert.Same(m_Own, renderer.Material);
        switcher.DefaultSwitch();
        // The default switch has no reset, so a return within these 3 seconds would come from a
        // leftover timer.
        RunFor(3);
        Assert.Same(m_Hit, renderer.Material);
    }

    private (MaterialSwitcher, Renderer) SpawnSwitcher()
    {
        var (switcher, renderer) = (new MaterialSwitcher { m_DefaultParameters = { Material = m_Hit } }, new MeshRenderer(new(), m_Own, m_Own));
        var entity = new Entity("Enemy") { switcher, new Entity("Model") { renderer } };
        // The renderer sits on a child entity, so the list has to be filled from the children once
        // they are attached.
        switcher.SetRendererListToChildren();
        Scene.Add(entity);
        return (switcher, renderer);
    }
}
