namespace Tessel.MobileToolkit.Common;

/// <summary>
/// Tells several services the same thing. A service that fails is logged and loses only its own part: a consent change or a
/// request to be forgotten reaches every other service whatever one of them does.
/// </summary>
internal static class EachService
{
    public static void Tell<T>(IEnumerable<T> services, Action<T> tell)
    {
        foreach (var service in services)
        {
            try
            {
                tell(service);
            }
            catch (Exception exception)
            {
                Debug.LogException(exception);
            }
        }
    }

    /// <summary>Calls every listener of an event, each on its own.</summary>
    public static void Tell(Action? listeners)
    {
        if (listeners is null) return;
        Tell(listeners.GetInvocationList().Cast<Action>(), static listener => listener());
    }
}
