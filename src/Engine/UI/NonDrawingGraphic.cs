namespace Engine.UI;

/// <summary>Takes the pointers in its rectangle and draws nothing.</summary>
public sealed class NonDrawingGraphic : Graphic
{
    private protected override void Build(Shape shape, Rect rect, PictureSource pictures) { }
}
