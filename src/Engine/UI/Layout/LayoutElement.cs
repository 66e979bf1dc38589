namespace Engine.UI;

/// <summary>Changes how the parent's layout group treats its entity.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Whether the group leaves the entity out.</summary>
    public bool Ignored { get; set; }

    /// <summary>In a row or column, the entity's weight in sharing out the length that the others leave. At 0 it keeps its own length.</summary>
    public float Flex { get; set; }
}
