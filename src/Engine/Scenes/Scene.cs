using System.Runtime.InteropServices;
using Engine.UI;

namespace Engine;

/// <summary>The live entities, and the loading of scenes by their index in <see cref="RuntimeOptions.Scenes"/>.</summary>
public static class Scene
{
    /// <summary>
    /// Raised once the next scene has been built, when building it has left the most garbage: one built in the background as soon as it
    /// is, at the start of a frame of the old scene, so that the frame in which it comes to life has no more to do; another once the old
    /// scene has been destroyed to make room for it. The new one has not come to life yet.
    /// </summary>
    internal static event Action? Built;

    public static IReadOnlyList<Entity> Roots => Current.Roots;

    /// <summary>The index of the scene that was loaded last, or -1.</summary>
    public static int Index => Current.Index;

    /// <summary>The name of the scene that was loaded last, or an empty text.</summary>
    public static string Name => Index < 0 ? "" : Runtime.Options.Scenes[Index].Name;

    internal static StepSchedule Schedule => Current.Schedule;
    internal static Reaper Reaper => Current.Reaper;

    private static State Current => PerRun<State>.Value;

    /// <summary>Brings a tree to life as a root. Its creation steps have run when this returns.</summary>
    public static Entity Add(Entity root)
    {
        if (root.IsInScene || root.Parent is not null) throw new ArgumentException($"{root.Path} is in the scene already or has a parent.");

        Current.Roots.Add(root);
        Entity.Settle(root);
        return root;
    }

    /// <summary>Makes an entity a root that later scene loads leave alone.</summary>
    public static void KeepAcrossLoads(Entity entity)
    {
        entity.Transform.SetParent(null);
        Current.Kept.Add(entity);
    }

    /// <summary>The first component of a kind on an active entity. This walks the whole scene, so keep the result.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Current.Roots)
        {
            if ((includeInactive || root.Active) && root.FindInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Current.Roots)
        {
            if (includeInactive || root.Active) root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(int index) => Begin(index, inBackground: false);

    /// <summary>Builds a scene over the next frames while the present one goes on.</summary>
    public static SceneLoad LoadInBackground(int index) => Begin(index, inBackground: true);

    internal static void SetRoot(Entity entity, bool isRoot)
    {
        var state = Current;
        if (isRoot)
        {
            state.Roots.Add(entity);
            return;
        }

        state.Roots.Remove(entity);
        state.Kept.Remove(entity);
    }

    /// <summary>Builds a share of the scene on its way in, and replaces the scene with it at once if it was not loaded in the background.</summary>
    internal static void AdvanceLoading()
    {
        var state = Current;
        if (state.Loading is not { } load) return;

        // A load that throws is given up; one that is not built yet is put back, and so is one that comes to life at a frame's end.
        state.Loading = null;
        if (!load.Advance() || load.InBackground)
        {
            state.Loading ??= load;
            return;
        }

        Activate(load);
    }

    /// <summary>
    /// Brings a scene that was built in the background to life, once it may, at the end of a frame: then that work and the new scene's
    /// first frame fall in two frames, and the old scene's last picture is shown meanwhile.
    /// </summary>
    internal static void ActivateLoaded()
    {
        var state = Current;
        if (state.Loading is not { IsBuilt: true, AllowActivation: true } load) return;

        state.Loading = null;
        Activate(load);
    }

    private static void Activate(SceneLoad load)
    {
        var state = Current;
        foreach (var root in state.Roots.Except(state.Kept).ToArray()) root.DestroyImmediately();
        Atlas.ForScreen.Empty();
        if (state.Index >= 0 && !load.InBackground) Built?.Invoke();
        state.Index = load.Index;
        state.Roots.AddRange(load.Roots);
        Entity.Settle(CollectionsMarshal.AsSpan(load.Roots));
        load.Finish();
    }

    internal static void OnBuiltInBackground()
    {
        if (Current.Index >= 0) Built?.Invoke();
    }

    internal static void DestroyAll()
    {
        while (Current.Roots is [var root, ..]) root.DestroyImmediately();
    }

    private static SceneLoad Begin(int index, bool inBackground)
    {
        var scenes = Runtime.Options.Scenes;
        if (index < 0 || index >= scenes.Count) throw new ArgumentOutOfRangeException(nameof(index), $"There is no scene {index}.");

        return Current.Loading = new(index, scenes[index], inBackground);
    }

    private sealed class State
    {
        public List<Entity> Roots { get; } = [];
        public HashSet<Entity> Kept { get; } = [];
        public StepSchedule Schedule { get; } = new();
        public Reaper Reaper { get; } = new();
        public SceneLoad? Loading { get; set; }
        public int Index { get; set; } = -1;
    }
}
