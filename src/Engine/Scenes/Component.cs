namespace Engine;

/// <summary>A piece of an entity's look or behaviour. The engine visits a component only for the steps that it overrides.</summary>
public abstract partial class Component
{
    private Entity? m_Entity;
    private bool m_Enabled = true;
    private bool m_Created;
    private bool m_Finishing;

    public Entity Entity => m_Entity ?? throw new InvalidOperationException($"This {GetType().Name} is not on an entity yet.");
    public Transform Transform => Entity.Transform;

    /// <summary>The component's own switch: while it is off there are no first-frame or update steps.</summary>
    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            m_Enabled = value;
            Settle();
        }
    }

    public bool IsActiveAndEnabled => m_Enabled && !m_Finishing && m_Entity is { IsActiveInScene: true };
    public bool IsDestroyed { get; private set; }

    /// <summary>The place in the order of creation, which is the order of every phase of a frame.</summary>
    internal long Order { get; private set; }

    /// <summary>Whether the component is between its enabling and its disabling step.</summary>
    internal bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>The steps whose lists hold the component at present.</summary>
    internal Steps Listed { get; set; }

    /// <summary>Removes the component from its entity at the end of the frame.</summary>
    public void Remove() => Scene.Reaper.Schedule(this);

    public void RemoveImmediately()
    {
        Finish();
        m_Entity?.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {m_Entity?.Path ?? "no entity"}";

    /// <summary>Whether the layout pass runs the component.</summary>
    internal virtual bool ArrangesLayout => false;

    /// <summary>Whether pointers may hit the component.</summary>
    internal virtual bool IsHitTarget => false;

    /// <summary>Whether the component is among its entity's, where what it is counts towards the tree's tallies.</summary>
    internal bool IsListed { get; set; }

    internal void AttachTo(Entity entity)
    {
        if (m_Entity is not null) throw new InvalidOperationException($"{this} cannot be added to a second entity.");

        m_Entity = entity;
    }

    internal void EnterScene() => Order = Scene.Schedule.NextOrder();

    internal void Create()
    {
        if (m_Created || m_Finishing || !Entity.IsActiveInScene) return;

        m_Created = true;
        Run(Steps.Create);
    }

    /// <summary>Runs the enabling or disabling step when the switches call for one.</summary>
    internal void Settle()
    {
        if (!m_Created) return;
        if (!Entity.IsActiveInScene) StopAllRoutines();
        if (IsRunning == IsActiveAndEnabled) return;

        IsRunning = !IsRunning;
        if (IsRunning) Scene.Schedule.Enlist(this);
        Run(IsRunning ? Steps.Enable : Steps.Disable);
    }

    internal void Finish()
    {
        if (m_Finishing) return;

        m_Finishing = true;
        Settle();
        if (m_Created) Run(Steps.Destroy);
        IsDestroyed = true;
        StopAllRoutines();
    }

    internal void Run(Steps step)
    {
        try
        {
            switch (step)
            {
                case Steps.Create: OnCreate(); break;
                case Steps.Enable: OnEnable(); break;
                case Steps.FirstFrame: HadFirstFrame = true; OnFirstFrame(); break;
                case Steps.FixedUpdate: OnFixedUpdate(); break;
                case Steps.Update: OnUpdate(); break;
                case Steps.LateUpdate: OnLateUpdate(); break;
                case Steps.Pause: OnPause(Application.IsPaused); break;
                case Steps.Quit: OnQuit(); break;
                case Steps.Disable: OnDisable(); break;
                case Steps.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>Runs once, when the entity is first active in the scene and its whole tree stands; also on a disabled component.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first update of any kind.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Runs when the program loses the user's attention, and when it gets it back.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>Runs when the program ends, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once at the end, if the creation step has run.</summary>
    protected virtual void OnDestroy() { }
}
