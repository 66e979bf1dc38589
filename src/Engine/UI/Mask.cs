namespace Engine.UI;

/// <summary>Shows the graphics below its entity, and lets them be hit, only within the entity's rectangle.</summary>
public sealed class Mask : Component;
