using Engine.UI;

namespace Tessel.Theme;

public static partial class Ui
{
    /// <summary>The least side of anything that a finger presses: 44 points on a phone 1080 pixels wide.</summary>
    public const float TOUCH = 132;

    public static Entity Button(string text, ButtonStyle style, Action? clicked = null, Sprite? icon = null) =>
        Button(new Button(clicked), text, style, icon);

    /// <summary>Gives the look to a button of the caller's own, such as one of a derived class.</summary>
    public static Entity Button(Button button, string text, ButtonStyle style, Sprite? icon = null)
    {
        // Clear of the face's outline by as much again, above and below.
        var label = Heading(text).Stretched(icon is null ? 36 : 150, 16, 36, 16);
        if (icon is null) return Button(button, style, label);

        var picture = Icon(icon).Stretched(0, 14, 0, 22);
        return Button(button, style, label, Entity.Element("Icon").Spanning(Anchor.BottomLeft, Anchor.TopLeft).Widened(36, 140).With(picture));
    }

    public static Entity IconButton(Sprite icon, ButtonStyle style, Action? clicked = null) =>
        Button(style, clicked, Icon(icon).Stretched(16, 8, 16, 16)).Sized(140, 152);

    /// <summary>A close button, placed over the upper right corner of its panel.</summary>
    public static Entity CloseButton(Action? clicked = null) =>
        IconButton(Icons.Close, ButtonStyle.Danger, clicked).Named("Close").Sized(TOUCH, TOUCH + 12).Anchored(Anchor.TopRight, -20, -24);

    /// <summary>A button that steps back to the screen before, placed over the upper left corner of its panel.</summary>
    public static Entity BackButton(Action? clicked = null) =>
        IconButton(Icons.ArrowLeft, ButtonStyle.Secondary, clicked).Named("Back").Sized(TOUCH, TOUCH + 12).Anchored(Anchor.TopLeft, 20, -24);

    /// <summary>A thick button with anything on its face.</summary>
    public static Entity Button(ButtonStyle style, Action? clicked, params IEnumerable<Entity> content) =>
        Button(new Button(clicked), style, content);

    public static Entity Button(Button button, ButtonStyle style, params IEnumerable<Entity> content)
    {
        var face = Shape(UiSprites.ButtonFace, style.Face).Stretched(0, SinkingFace.THICKNESS, 0, 0)
            .With(Shape(UiSprites.Gloss, Color.White.WithAlpha(0.65f)).Sized(48, 24).Docked(Anchor.TopLeft, 16, -17))
            .With(content);
        button.PressedTint = new(0.96f, 0.96f, 0.96f);
        var sinking = new SinkingFace { Button = button, Face = face };

        // The area that takes pointers is the whole rectangle, and it stays put while the face moves.
        var side = Shape(UiSprites.ButtonBase, style.Side).Stretched(0, 0, 0, SinkingFace.TRAVEL);
        return Entity.Element("Button", button, sinking, new Image { Color = Color.Clear }).Sized(600, 170).With(side, face);
    }

    /// <summary>Words that can be clicked, for the lesser choice.</summary>
    public static Entity TextButton(string text, Action? clicked = null, TextStyle? style = null)
    {
        var entity = Text(text, style ?? TextStyle.Link).Named("Button").Sized(600, 96).Part(out Label label);
        label.RaycastTarget = true;
        return entity.With(new Button(clicked) { PressedTint = new(0.7f, 0.7f, 0.7f) });
    }

    /// <summary>Sets the sides of a rectangle that spans an upright edge of its parent.</summary>
    private static Entity Widened(this Entity entity, float left, float right)
    {
        entity.RectTransform.SetOffsets(new(left, 0), new(right, 0));
        return entity;
    }
}
