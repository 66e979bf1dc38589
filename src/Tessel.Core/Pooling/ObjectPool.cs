namespace Tessel.Pooling;

/// <summary>Keeps inactive instances of a template as its children and lends them out, so that play neither creates nor destroys them.</summary>
public class ObjectPool : Component
{
    public Template? m_PooledObject;
    public int m_InitialCount;
    public ExtensionMethod m_ExtensionMethod;

    /// <summary>How many instances a fill makes each frame; 0 makes them all at once.</summary>
    public int m_ProgressiveInstantiationPerFrame;

    public bool m_AutoInit = true;

    private readonly List<Entity> m_TakenObjects = [];
    private Queue<Entity>? m_Pool;
    private Routine? m_Fill;

    public event Action<Entity>? OnObjectAdded;

    /// <summary>The idle instances, oldest first.</summary>
    public IReadOnlyCollection<Entity> Pool => Living;

    public int AvailableCount => Living.Count;

    public int BusyCount
    {
        get
        {
            ForgetDestroyed();
            return m_TakenObjects.Count;
        }
    }
    public int InitialCount => m_InitialCount;

    private Queue<Entity> Idle => m_Pool ?? throw new InvalidOperationException($"{this} has not been initialised.");

    // The idle queue without the instances that have been destroyed since they came into it.
    private Queue<Entity> Living
    {
        get
        {
            ForgetDestroyed();
            return Idle;
        }
    }

    public void Initialize()
    {
        m_Pool = new(m_InitialCount);
        m_TakenObjects.Clear();
        m_TakenObjects.EnsureCapacity(m_InitialCount);
        StartFill();
    }

    /// <summary>Activates and hands out the instance that has been idle longest.</summary>
    public Entity PoolTake()
    {
        if (Living.Count == 0) Grow();

        // Listed first, since an instance may return itself as it is enabled.
        var instance = Idle.Dequeue();
        m_TakenObjects.Add(instance);
        instance.Active = true;
        return instance;
    }

    /// <summary>
    /// Takes an instance back. Returning one that is idle already changes nothing, so it is never lent to two takers, and one that
    /// has been destroyed is only forgotten.
    /// </summary>
    public void PoolReturn(Entity obj)
    {
        if (!m_TakenObjects.Remove(obj) && Idle.Contains(obj)) return;
        if (obj.IsDestroyed) return;

        Idle.Enqueue(obj);
        obj.Active = false;
    }

    /// <summary>Takes back every instance, the last taken first.</summary>
    public void Clear()
    {
        ForgetDestroyed();
        while (m_TakenObjects is [.., var last]) PoolReturn(last);
    }

    /// <summary>Destroys every instance, taken or idle.</summary>
    public void HardClear()
    {
        m_Fill?.Stop();
        Clear();
        while (Idle.TryDequeue(out var instance)) instance.Destroy();
    }

    /// <summary>Empties an initialised pool and fills it anew.</summary>
    public void SetPoolData(Template pooledObject, int initialCount, ExtensionMethod extensionMethod = ExtensionMethod.Add)
    {
        (m_PooledObject, m_InitialCount, m_ExtensionMethod) = (pooledObject, initialCount, extensionMethod);
        HardClear();
        StartFill();
    }

    protected override void OnCreate()
    {
        if (m_AutoInit) Initialize();
    }

    private void StartFill()
    {
        m_Fill?.Stop();
        if (m_ProgressiveInstantiationPerFrame == 0) AddInstances(m_InitialCount);
        else m_Fill = StartRoutine(FillOverFrames());
    }

    private IEnumerator<Wait> FillOverFrames()
    {
        for (var i = 0; i < m_InitialCount; i++)
        {
            AddInstances(1);
            if (i % m_ProgressiveInstantiationPerFrame == 0) yield return Wait.NextFrame;
        }
    }

    // A taker may destroy what it holds, at once or at the end of a frame, and the pool's own children can be destroyed from outside.
    private void ForgetDestroyed()
    {
        m_TakenObjects.RemoveAll(instance => instance.IsDestroyed);

        var idle = Idle;
        for (var i = idle.Count; i > 0; i--)
        {
            var instance = idle.Dequeue();
            if (!instance.IsDestroyed) idle.Enqueue(instance);
        }
    }

    private void Grow()
    {
        Debug.LogWarning("Instanciating at runtime, you might want to increase initial count", this);
        AddInstances(m_ExtensionMethod == ExtensionMethod.Double ? int.Max(m_InitialCount, 1) : 1);
    }

    private void AddInstances(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var instance = (m_PooledObject ?? throw new InvalidOperationException($"{this} has no template.")).Instantiate(Transform);
            instance.Active = false;
            Idle.Enqueue(instance);
            OnObjectAdded?.Invoke(instance);
        }
    }
}
