/*
 * Keeps delayed calls in one list, in the order of asking. Cancelling only blanks an entry, so
 * indices hold even when a running action cancels others. Each run invokes what is due, then
 * sweeps out the blanks.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The calls asked for with <see cref="Component.CallAfter"/>. Those due in one frame run in the order of asking.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Call> m_Calls = [];

    public void Add(Component owner, Action action, float delay) => m_Calls.Add(new(owner, action, Time.After(delay)));

    public void Cancel(Component owner, Action? action)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(m_Calls))
        {
            if (call.Owner == owner && (action is null || call.Action == action)) call = default;
        }
    }

    public void Run()
    {
        // The count is taken first, so calls that an action adds wait for the next run, even with
        // no delay.
        for (int i = 0, count = m_Calls.Count; i < count; i++)
        {
            var (owner, action, due) = m_Calls[i];
            if (owner is not { IsDestroyed: false } || !Time.HasReached(due)) continue;

            // Blanked before the action runs, so one that throws is not repeated.
            m_Calls[i] = default;
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, owner);
            }
        }

        m_Calls.RemoveAll(static call => call.Owner is not { IsDestroyed: false });
    }

    private readonly record struct Call(Component? Owner, Action Action, double Due);
}
