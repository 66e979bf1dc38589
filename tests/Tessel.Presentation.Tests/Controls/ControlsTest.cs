/*
 * Gives the control tests a running scene, input helpers and a shared log of what was heard. The
 * constructor spawns a pump that updates the control manager on each frame, adds one button and
 * steps once before a test begins. Button clicks and game events go into the same list, so a test
 * can check their order as one string.
 */
using Engine.UI;
using Tessel.Controls;

namespace Tessel.Presentation.Tests.Controls;

/// <summary>A scene that pumps the control manager, with a button in the middle of the screen.</summary>
public abstract class ControlsTest : EngineTest
{
    /// <summary>
    /// The button's 200 units are 100 pixels on this 540 x 960 screen, so it covers x 220 to 320
    /// and y 430 to 530; the second point lies clear of it.
    /// </summary>
    protected static readonly Vector2 OnButton = new(270, 480);
    protected static readonly Vector2 OffButton = new(100, 700);

    protected ControlsTest(Func<RuntimeOptions, RuntimeOptions>? configure = null)
        : base(configure)
    {
        Spawn(new Pump());
        var button = Entity.Element("Button", new Image(), new Button(() => Heard.Add("click"))).Sized(200, 200);
        MainUi = Scene.Add(Entity.Element("Main", new Canvas()).With(button));
        Step();
    }

    protected static ControlManager Manager => ControlManager.Instance;

    protected Entity MainUi { get; }
    protected List<string> Heard { get; } = [];

    /// <summary>Starts the game's controls, and notes their events in <see cref="Heard"/>.</summary>
    protected SimpleGameControls Listen()
    {
        // Handlers are added on each call, so calling this twice in a test would note each event
        // twice.
        SimpleGameControls.OnPress += _ => Heard.Add("press");
        SimpleGameControls.OnMove += (_, delta) => Heard.Add($"move{delta.X}");
        SimpleGameControls.OnRelease += _ => Heard.Add("release");
        SimpleGameControls.OnTap += _ => Heard.Add("tap");
        SimpleGameControls.OnDoubleTap += _ => Heard.Add("double");
        SimpleGameControls.OnSwipe += direction => Heard.Add($"swipe{direction.X}");
        var controls = new SimpleGameControls();
        controls.StartControls();
        return controls;
    }

    protected void Drag(Vector2 from, float right, double seconds = 0)
    {
        Press(from);
        MoveTo(from + new Vector2(right, 0));
        RunFor(seconds);
        Release();
    }

    protected string TakeHeard()
    {
        // Emptying the log means that the next call returns only what came after this one.
        var text = string.Join(' ', Heard);
        Heard.Clear();
        return text;
    }

    private sealed class Pump : Component
    {
        protected override void OnUpdate() => Manager.ManualUpdate();
    }
}
