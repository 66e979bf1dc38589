namespace Engine;

/// <summary>One of the vectors of a transform, for the tweens that can act on any of them.</summary>
internal sealed class TransformVector(Func<Transform, Vector3> get, Action<Transform, Vector3> set)
{
    public static TransformVector Position { get; } = new(t => t.Position, (t, value) => t.Position = value);
    public static TransformVector LocalPosition { get; } = new(t => t.LocalPosition, (t, value) => t.LocalPosition = value);
    public static TransformVector LocalScale { get; } = new(t => t.LocalScale, (t, value) => t.LocalScale = value);

    public static TransformVector AnchoredPosition { get; } =
        new(t => ((RectTransform)t).AnchoredPosition.WithZ(), (t, value) => ((RectTransform)t).AnchoredPosition = value.XY);

    public Func<Transform, Vector3> Get => get;
    public Action<Transform, Vector3> Set => set;
}
