namespace Engine.UI;

/// <summary>A number in a range, picked from left to right. Its fill and its handle move within their parents' rectangles.</summary>
public sealed class Slider : Control, IDraggable
{
    // Kept as it was given, so that the value and the range can be set in any order.
    private float m_Value;

    public event Action<float>? ValueChanged;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the left of its parent up to the value.</summary>
    public RectTransform? Fill { get; init; }

    /// <summary>Anchored at the value.</summary>
    public RectTransform? Handle { get; init; }

    public float Value
    {
        get => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(m_Value) : m_Value));
        set
        {
            var before = Value;
            m_Value = value;
            if (Value != before) ValueChanged?.Invoke(Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float NormalizedValue { get => Maths.InverseLerp(Min, Max, Value); set => Value = Maths.Lerp(Min, Max, value); }

    bool IDraggable.TakesDrags => IsInteractable;

    /// <summary>Sets the value without raising the event.</summary>
    public void SetSilently(float value) => m_Value = value;

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        if (IsInteractable) OnPressed(pointer);
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent as RectTransform ?? Entity.RectTransform;
        NormalizedValue = Maths.InverseLerp(track.Rect.X, track.Rect.XMax, pointer.PositionIn(track).X);
    }

    protected override void OnLateUpdate()
    {
        var share = NormalizedValue;
        Fill?.AnchorMin = Fill.AnchorMin with { X = 0 };
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
