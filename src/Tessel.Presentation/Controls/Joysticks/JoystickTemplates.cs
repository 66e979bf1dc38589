/*
 * Builds the entity trees of two on-screen sticks and wires their parts into the joystick
 * components. Each tree is described by a lambda that the template holds, and the pictures are
 * children of the stretched entity that carries the component.
 */
using Engine.UI;
using Tessel.Theme;

namespace Tessel.Controls;

/// <summary>The joysticks in the theme's look. Each fills its parent, which is the area in which it can be pressed.</summary>
public static class JoystickTemplates
{
    /// <summary>
    /// The knob sits inside the base because its offset is measured from there. The base jumps to
    /// the finger and returns on release, but stays put when the finger passes the rim.
    /// </summary>
    public static Template<MovableVirtualJoystick> Movable { get; } = new(() => Entity.Element("Movable joystick").Stretched()
        .With(Ui.Icon(UiSprites.JoystickBase).As(out Entity plate).With(
            Ui.Shape(UiSprites.Knob, UiColors.Gold).Sized(150, 150).As(out Entity knob)))
        .With(new MovableVirtualJoystick
        {
            m_Joystick = plate.RectTransform,
            m_Stick = knob.RectTransform,
            m_MoveJoystickOnAnchor = true,
            m_ResetPositionOnRelease = true,
        }));

    public static Template<StretchableJoystick> Stretchable { get; } = new(() =>
    {
        // Created inside the lambda, so sticks built by separate runs do not share shader values.
        var material = new Material(Resources.Get<Shader>("Shaders/StretchedJoystick"));
        material.SetFloat(StretchableJoystick.UNSTRETCHED_AREA, 0.5f);
        var image = new Image { Sprite = UiSprites.Knob, Color = UiColors.Gold, Material = material, RaycastTarget = false, Enabled = false };
        var drop = Entity.Element("Drop", image).Sized(180, 180).Pivoted(Anchor.Bottom);
        return Entity.Element("Stretchable joystick", new StretchableJoystick { m_Joystick = drop.RectTransform }).Stretched().With(drop);
    });
}
