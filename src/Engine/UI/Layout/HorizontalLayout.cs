namespace Engine.UI;

/// <summary>A row, from left to right.</summary>
public sealed class HorizontalLayout() : StackLayout(isVertical: false);
