/*
 * Turns the lifecycle callbacks of a component into journal entries, so that a test can compare
 * the order in which they came. The overrides hand their step to Note, which records it and then
 * runs Then.
 */
namespace Engine.Tests;

/// <summary>Writes each step that it takes into a journal, as "name.step".</summary>
internal sealed class Probe(string name, List<string> journal) : Component
{
    public Action<string>? Then { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string step)
    {
        journal.Add($"{name}.{step}");
        // Runs after the entry is in, so entries that the hook causes come behind this one.
        Then?.Invoke(step);
    }
}
