/*
 * Gives QuickColor direct access to the image, with no copy kept.
 */
using Engine.UI;

namespace Tessel.QuickEngine;

/// <summary>An image's colour.</summary>
public sealed class QuickImageColor(Image image) : QuickColor
{
    protected override Color Value { get => image.Color; set => image.Color = value; }
}
