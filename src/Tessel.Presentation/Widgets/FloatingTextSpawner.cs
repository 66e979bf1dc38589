using Tessel.Pooling;

namespace Tessel.Widgets;

/// <summary>Sends short texts floating up from a pool: all at once, or one at a time in the order in which they were asked for.</summary>
public class FloatingTextSpawner : Component
{
    /// <summary>Carries a <see cref="FloatingText"/>.</summary>
    public required Template m_TextTemplate;

    public int m_PoolCount = 5;
    public bool m_AllowStack;
    public float m_Duration = 1;
    public float m_XTranslation;
    public float m_YTranslation = 100;
    public Vector2 m_PositionRandomness;
    public Vector2 m_TranslationRandomness;
    public AnimationCurve m_AlphaCurve = AnimationCurve.Linear(0, 1, 1, 0);
    public AnimationCurve m_ScaleCurve = AnimationCurve.Linear(0, 1, 1, 1);
    public AnimationCurve m_XCurve = AnimationCurve.Linear(0, 0, 1, 1);
    public AnimationCurve m_YCurve = AnimationCurve.Linear(0, 0, 1, 1);

    private readonly Queue<FloatingTextData> m_TextWaitingRoom = [];
    private ObjectPool m_Pool = null!;

    /// <param name="targetTransform">Where the text starts, if not at the spawner. A text that has to wait loses it.</param>
    public void Spawn(string text, Color? color = null, Space space = Space.World, Transform? targetTransform = null)
    {
        if (!Entity.IsActiveInScene)
        {
            Debug.LogWarning("[FloatingTextSpawner] Cannot spawn from an inactive object");
            return;
        }

        if (!m_AllowStack && m_Pool.BusyCount > 0)
        {
            m_TextWaitingRoom.Enqueue(new(text, color, space));
            return;
        }

        var floating = m_Pool.PoolTake().Get<FloatingText>();
        if (color is { } given) floating.SetColor(given);
        if (targetTransform is not null) floating.Transform.Position = targetTransform.Position;

        var x = m_XTranslation + (CosmeticRandom.Value - 0.5f) * m_TranslationRandomness.X;
        var y = m_YTranslation + (CosmeticRandom.Value - 0.5f) * m_TranslationRandomness.Y;
        var parent = targetTransform ?? Transform;
        floating.Float(parent, m_PositionRandomness, text, m_Duration, x, y, m_AlphaCurve, m_ScaleCurve, m_XCurve, m_YCurve, OnFloated, space);
    }

    /// <summary>Drops the texts that float and those that wait.</summary>
    public void Clear()
    {
        m_TextWaitingRoom.Clear();
        m_Pool.Clear();
    }

    protected override void OnCreate() => m_Pool = Entity.Add(new ObjectPool { m_PooledObject = m_TextTemplate, m_InitialCount = m_PoolCount });

    // A text stops floating with the entity's activity. Left in use, it would keep all later ones waiting for good.
    protected override void OnDisable()
    {
        if (!Entity.IsActiveInScene) Clear();
    }

    private void OnFloated(FloatingText floating)
    {
        m_Pool.PoolReturn(floating.Entity);
        if (m_TextWaitingRoom.TryDequeue(out var next)) Spawn(next.Text, next.Color, next.Space);
    }

    private readonly record struct FloatingTextData(string Text, Color? Color, Space Space);
}
