/*
 * Checks the length of a trail through its bounds while its entity flies forward, rests, and jumps
 * with the renderer disabled.
 */
namespace Engine.Tests;

public sealed class TrailRendererTests : EngineTest
{
    [Fact]
    public void A_trail_reaches_back_for_its_life_catches_up_at_rest_and_starts_afresh_when_enabled()
    {
        var trail = Spawn(new TrailRenderer { Life = 0.5f, Width = 0, Spacing = 1 });
        Fly(60);
        // At half a unit per frame, a life of 0.5 s covers 30 frames, or 15 units.
        Near.Equal(15, trail.Bounds.Size.Z, 0.01);

        RunFor(0.6);
        Near.Equal(0, trail.Bounds.Size.Z);

        Fly(30);
        trail.Enabled = false;
        trail.Transform.Position = Vector3.Zero;
        trail.Enabled = true;
        Fly(5);
        // Five points lie four half units apart; a trail kept from before would reach back to the
        // old position.
        Near.Equal(2, trail.Bounds.Size.Z, 0.01);

        void Fly(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                trail.Transform.Position += Vector3.Forward / 2;
                Step();
            }
        }
    }
}
