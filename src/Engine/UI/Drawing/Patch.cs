namespace Engine.UI;

/// <summary>One polygon of a <see cref="Shape"/>.</summary>
/// <param name="OwnColor">A colour that replaces the graphic's, of which only the alpha still counts.</param>
internal readonly record struct Patch(int Start, int Count, Texture? Texture, Color? OwnColor, bool CastsShadow);
