using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Knows which running components take which of the recurring steps.</summary>
internal sealed class StepSchedule
{
    // Shared by every run, and filled ahead on a worker.
    private static readonly ConcurrentDictionary<Type, Steps> s_Overridden = [];

    private static readonly Steps[] s_Listed = [Steps.FirstFrame, Steps.FixedUpdate, Steps.Update, Steps.LateUpdate, Steps.Pause, Steps.Quit];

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

    /// <summary>
    /// Finds out ahead which steps each kind of component of the program overrides. Reading that off a kind takes a tenth of a
    /// millisecond, and a scene or a level brings tens of kinds to life in one frame the first time.
    /// </summary>
    internal static void LearnComponentKinds()
    {
        foreach (var assembly in ProgramAssemblies.Seeing(typeof(Component)))
        {
            foreach (var type in ProgramAssemblies.TypesOf(assembly))
            {
                if (type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsSubclassOf(typeof(Component))) OverriddenBy(type);
            }
        }
    }

    /// <summary>Whether the steps of a kind are known, so that bringing the first of them to life need not look them up.</summary>
    internal static bool Knows(Type kind) => s_Overridden.ContainsKey(kind);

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

    private static Steps OverriddenBy(Type type) => s_Overridden.TryGetValue(type, out var steps) ? steps : s_Overridden[type] = Reflect(type);

    private static Steps Reflect(Type type)
    {
        var steps = Steps.None;
        foreach (var step in s_Listed)
        {
            Type[] parameters = step == Steps.Pause ? [typeof(bool)] : [];
            var method = type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            if (method?.DeclaringType != typeof(Component)) steps |= step;
        }

        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (method.DeclaringType == typeof(Component)) continue;
            if (method.Name.StartsWith("OnCollision", StringComparison.Ordinal)) steps |= Steps.Collision;
        }

        return steps;
    }
}
