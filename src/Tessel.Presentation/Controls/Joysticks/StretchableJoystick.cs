/*
 * Draws a drag as one image: a press stores the anchor, a drag sets the image's height and
 * rotation from the vector between anchor and finger, and OnUpdate then places the image and
 * passes its proportions to the shader. After a release the reported direction is zero at once,
 * while the image shrinks back to a square and is switched off. AnchorOnScreen has to run before
 * StretchTo, which measures from the stored anchor.
 */
using Engine.UI;

namespace Tessel.Controls;

/// <summary>A joystick of one image, which a shader stretches from where the finger landed to where it is.</summary>
public sealed class StretchableJoystick : ScreenJoystick
{
    /// <summary>The shader's property for the image's height over its width.</summary>
    public const string RATIO = "_Ratio";

    /// <summary>The shader's property for the share of the picture, from its foot, that keeps its shape.</summary>
    public const string UNSTRETCHED_AREA = "_UnstretchedArea";

    private const float SHRINK_RATE = 10;
    private const float HIDDEN_WITHIN = 5;

    private Vector2 m_AnchorPosition;
    private Vector2 m_Direction;

    public override Vector2 NormalizedDirection => IsDragging ? m_Direction : Vector2.Zero;

    private Image Image => field ??= m_Joystick.Entity.Get<Image>();
    private Material Material => Image.Material ?? throw new InvalidOperationException("The joystick's image has no material.");
    private float _Width => m_Joystick.Size.X;
    private float _Height { get => m_Joystick.Size.Y; set => m_Joystick.Size = new(_Width, value); }

    public void AnchorOnScreen(Vector2 pixelPosition)
    {
        (m_AnchorPosition, m_Direction, _Height) = (ToCanvas(pixelPosition), Vector2.Zero, _Width);
        IsDragging = Image.Enabled = true;
    }

    public void StretchTo(Vector2 pixelPosition)
    {
        var stretch = ToCanvas(pixelPosition) - m_AnchorPosition;
        // The width is the shortest height: at a width of 200, a finger 300 units away gives 500.
        _Height = stretch.Length() + _Width;
        m_Direction = stretch.Normalized;
        m_Joystick.Rotation = Quaternion.LookRotation(m_Joystick.Forward, m_Direction.WithZ());
    }

    public void Release() => IsDragging = false;

    public void ForceHide() => IsDragging = Image.Enabled = false;

    public override void OnPointerDown(PointerEvent pointer) => AnchorOnScreen(pointer.Position);

    public override void OnDrag(PointerEvent pointer) => StretchTo(pointer.Position);

    public override void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnUpdate()
    {
        if (IsDragging)
        {
            // The image's down points away from the finger, so this sets it back behind the
            // anchor: a width of 200 and an area of 0.5 give 100 units.
            var foot = (m_Joystick.Rotation * Vector3.Down).XY * _Width * Material.GetFloat(UNSTRETCHED_AREA);
            m_Joystick.AnchoredPosition = m_AnchorPosition + foot;
        }
        else if (Image.Enabled)
        {
            // At a delta of 0.02 s a fifth of the excess goes, 100 to 80. The steps get ever
            // smaller, so a threshold ends the shrinking.
            _Height = Maths.Lerp(_Height, _Width, Time.Delta * SHRINK_RATE);
            Image.Enabled = _Height - _Width > HIDDEN_WITHIN;
        }

        Material.SetFloat(RATIO, _Height / _Width);
    }

    private Vector2 ToCanvas(Vector2 pixel) => (pixel - AnchorPixel) / PixelsPerUnit;
}
