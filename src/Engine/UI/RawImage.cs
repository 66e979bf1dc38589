namespace Engine.UI;

/// <summary>Shows any texture, such as one that a camera draws into. It costs a call of its own.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    private protected override void Build(Shape shape, Rect rect, PictureSource pictures) => shape.AddQuad(rect, new(Texture, Rect.Unit));
}
