namespace quillfen.JAQ.Content;

/// <summary>The game's laws of motion: debris falls briskly, and meets nothing but the floor.</summary>
internal sealed class PhysicsSetup : Component
{
    protected override void OnCreate()
    {
        Physics.Gravity = new(0, -26, 0);
        Physics.CollideOnlyWith(GameLayers.DEBRIS, Layers.Mask(GameLayers.FLOOR));
        Physics.CollideOnlyWith(GameLayers.FLOOR, Layers.Mask(GameLayers.DEBRIS));
    }
}
