/*
 * BeginFrame empties the two change sets, then Set and ReleaseAll update Held and record what
 * changed.
 */
namespace Engine;

/// <summary>Which keys or buttons are held, and which changed in this frame.</summary>
internal sealed class ButtonStates<T> where T : struct, Enum
{
    public HashSet<T> Held { get; } = [];
    public HashSet<T> Pressed { get; } = [];
    public HashSet<T> Released { get; } = [];

    public void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
    }

    public void Set(T button, bool down)
    {
        // Add and Remove return false for a repeated report, so a held key counts as pressed only
        // once.
        if (down && Held.Add(button)) Pressed.Add(button);
        else if (!down && Held.Remove(button)) Released.Add(button);
    }

    public void ReleaseAll()
    {
        Released.UnionWith(Held);
        Held.Clear();
    }
}
