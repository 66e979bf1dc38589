/*
 * Replaces one coordinate and writes the whole position back. It stands apart from QuickVector,
 * which works on a Vector3 with z.
 */
namespace Tessel.QuickEngine;

/// <summary>A rectangle's anchored position.</summary>
public sealed class QuickTransformAnchoredPosition(RectTransform transform)
{
    public float x { get => transform.AnchoredPosition.X; set => transform.AnchoredPosition = transform.AnchoredPosition.SetX(value); }
    public float y { get => transform.AnchoredPosition.Y; set => transform.AnchoredPosition = transform.AnchoredPosition.SetY(value); }
}
