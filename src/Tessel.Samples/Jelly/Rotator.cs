namespace Tessel.JellyPhysics.Demo;

/// <summary>Spins its entity about the world's up axis.</summary>
public class Rotator : Component
{
    private const float DEGREES_PER_SECOND = 50;

    protected override void OnUpdate() => Transform.Rotate(Vector3.Up * DEGREES_PER_SECOND * Time.Delta, Space.World);
}
