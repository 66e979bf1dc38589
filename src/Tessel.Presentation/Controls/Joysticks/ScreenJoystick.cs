using Engine.UI;

namespace Tessel.Controls;

/// <summary>A joystick that takes the pointers anywhere in its own rectangle, from the UI and not from the control manager.</summary>
public abstract class ScreenJoystick : Component, IJoystick, IPressable, IDraggable
{
    /// <summary>The picture that goes to the finger.</summary>
    public required RectTransform m_Joystick;

    public abstract Vector2 NormalizedDirection { get; }
    public Vector3 NormalizedDirection3D => new(NormalizedDirection.X, 0, NormalizedDirection.Y);
    public bool IsDragging { get; protected set; }

    /// <summary>The pixel that the picture's anchored position is measured from. It moves when the window is resized.</summary>
    protected Vector2 AnchorPixel
    {
        get
        {
            var area = Entity.RectTransform.Rect;
            return Transform.TransformPoint((area.Min + area.Size * m_Joystick.AnchorMin).WithZ()).XY;
        }
    }

    protected Vector2 PixelsPerUnit => Transform.WorldScale.XY;

    public abstract void OnPointerDown(PointerEvent pointer);

    public abstract void OnDrag(PointerEvent pointer);

    public abstract void OnPointerUp(PointerEvent pointer);

    protected override void OnCreate() => Entity.Add(new NonDrawingGraphic());
}
