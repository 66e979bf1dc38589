/*
 * Counts what is alive in a running game, so that two counts taken at different times can be
 * compared for growth. Take collects garbage, draws a frame and collects again before it counts;
 * reflection finds the listeners held in static fields and in the fields of components.
 */
using System.Reflection;

namespace Playtest.Tests;

/// <summary>How much there is of everything that a long game could pile up.</summary>
internal sealed record Census(int Entities, int Tweens, int Listeners, int Bodies, int Colliders, int GlObjects, long HeapBytes)
{
    private const BindingFlags DECLARED = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Take(GameRun game)
    {
        // What stands for a collected mesh or texture is freed by the next frame that is drawn.
        GC.GetTotalMemory(forceFullCollection: true);
        game.Step(draw: true);

        // Read before the counting below, whose reflection allocates memory of its own. The second
        // collection also clears what the drawn frame left behind.
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        return new(Scene.Roots.Sum(TreeSize), Engine.Tweens.Count, StaticListeners() + ComponentListeners(),
            Physics.BodyCount, Physics.ColliderCount, game.Desktop!.LiveGlObjects, heap);
    }

    private static int TreeSize(Entity entity) => 1 + entity.Transform.Children.Sum(child => TreeSize(child.Entity));

    private static int StaticListeners() => ProgramAssemblies.All.SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
        .Sum(type => ListenersIn(type.GetFields(DECLARED | BindingFlags.Static), null));

    private static int ComponentListeners() => Scene.FindAll<Component>(includeInactive: true)
        .Sum(component => ListenersIn(Lineage(component.GetType()).SelectMany(type => type.GetFields(DECLARED | BindingFlags.Instance)), component));

    /// <summary>
    /// Each subscriber of an event counts once, and an event without subscribers is null and counts
    /// 0. The owner is null for static fields.
    /// </summary>
    private static int ListenersIn(IEnumerable<FieldInfo> fields, object? owner) => fields
        .Where(field => field.FieldType.IsSubclassOf(typeof(Delegate)))
        .Sum(field => ((Delegate?)field.GetValue(owner))?.GetInvocationList().Length ?? 0);

    /// <summary>
    /// Reflection does not return the private fields of a base class for a derived type, so each
    /// type up the chain is asked for its own; DeclaredOnly keeps inherited ones from counting
    /// twice.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : [type, .. Lineage(type.BaseType)];
}
