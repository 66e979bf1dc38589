namespace Engine;

/// <summary>Has <see cref="Json"/> store a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
