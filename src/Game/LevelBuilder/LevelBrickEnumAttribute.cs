namespace quillfen.JAQ.LevelBuilder;

/// <summary>Marks the enum that names the types of bricks.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class LevelBrickEnumAttribute : Attribute;
