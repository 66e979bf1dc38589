namespace Tessel.Cheats;

/// <summary>The pivot and anchors that put the open button at a <see cref="CanvasAlignment"/>.</summary>
public readonly record struct ButtonPositions(Vector2 m_Pivot, Vector2 m_Anchors);
