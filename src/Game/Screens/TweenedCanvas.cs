namespace quillfen.JAQ;

/// <summary>A screen that has not finished showing or hiding while a tweener on it plays. Endless ones do not count.</summary>
public abstract class TweenedCanvas : BaseCanvas
{
    private List<Tweener> m_Tweeners = [];

    /// <summary>Shrinks things to nothing, for their tweeners to grow them.</summary>
    protected static void ScaleDown(params IEnumerable<Entity> entities)
    {
        foreach (var entity in entities) entity.Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Tweeners = Entity.FindAllInChildren<Tweener>();
    }

    protected override IEnumerator<Wait> _Show() => m_Tweeners.WaitForCompletion();

    protected override IEnumerator<Wait> _Hide() => m_Tweeners.WaitForCompletion();
}
