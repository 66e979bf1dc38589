using System.Reflection;

namespace Engine;

/// <summary>Knows which running components take which of the recurring steps.</summary>
internal sealed class StepSchedule
{
    private static readonly Dictionary<Type, Steps> s_Overridden = [];

    private readonly StepList[] m_Lists;
    private long m_LastOrder;

    public StepSchedule() => m_Lists = [FirstFrame, FixedUpdate, Update, LateUpdate, Pause, Quit];

    public StepList FixedUpdate { get; } = new(Steps.FixedUpdate);
    public StepList Update { get; } = new(Steps.Update);
    public StepList LateUpdate { get; } = new(Steps.LateUpdate);
    public StepList Pause { get; } = new(Steps.Pause);
    public StepList Quit { get; } = new(Steps.Quit);

    /// <summary>Whether any component of the run has cared about contacts between solids. Until one does, they are not collected.</summary>
    public bool HasCollisionListeners { get; private set; }

    private StepList FirstFrame { get; } = new(Steps.FirstFrame);

    public long NextOrder() => ++m_LastOrder;

    public void Enlist(Component component)
    {
        var steps = OverriddenBy(component.GetType());
        if (component.HadFirstFrame) steps &= ~Steps.FirstFrame;
        HasCollisionListeners |= (steps & Steps.Collision) != 0;

        foreach (var list in m_Lists)
        {
            if ((steps & list.Step) != 0) list.Add(component);
        }
    }

    /// <summary>Runs the first-frame steps that are due, and those of whatever they create.</summary>
    public void RunFirstFrames()
    {
        while (FirstFrame.HasNewcomers) FirstFrame.Run();
    }

    public void Prune()
    {
        Pause.Prune();
        Quit.Prune();
    }

    private Steps OverriddenBy(Type type)
    {
        if (s_Overridden.TryGetValue(type, out var steps)) return steps;

        foreach (var list in m_Lists)
        {
            Type[] parameters = list.Step == Steps.Pause ? [typeof(bool)] : [];
            var method = type.GetMethod($"On{list.Step}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            if (method?.DeclaringType != typeof(Component)) steps |= list.Step;
        }

        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (method.DeclaringType == typeof(Component)) continue;
            if (method.Name.StartsWith("OnCollision", StringComparison.Ordinal)) steps |= Steps.Collision;
        }

        return s_Overridden[type] = steps;
    }
}
