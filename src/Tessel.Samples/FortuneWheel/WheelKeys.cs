namespace Tessel.FortuneWheel.Demo;

/// <summary>Lets the down arrow fling the wheel as a finger would, and a digit force the slot that it stops on; 0 leaves it to chance.</summary>
public sealed class WheelKeys(FortuneWheel wheel) : Component
{
    private const float ARM = 200;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Digit0)) wheel.DisableCheat();
        for (var slot = 0; slot < wheel.Slots.Count; slot++)
        {
            if (Input.WasPressed(Key.Digit1 + slot)) wheel.Cheat(slot);
        }

        if (!Input.WasPressed(Key.Down)) return;

        var grip = wheel.Transform.Position.XY + Vector2.Right * ARM;
        wheel.OnMove(grip, Vector2.Down * ARM * CosmeticRandom.Range(0.09f, 0.13f));
        wheel.OnRelease(grip);
    }
}
