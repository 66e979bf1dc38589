namespace Tessel.StandIns;

/// <summary>The stand-ins' place in the scene. Like a real service's, their callbacks come in a later frame, whatever the time scale.</summary>
internal sealed class StandInHost : Component
{
    public Routine Later(Action callback, float seconds = 0) => StartRoutine(CallLater(callback, seconds));

    /// <summary>Puts an overlay on the screen, where it stays when the scene changes.</summary>
    public Entity Show(Entity overlay) => Entity.Add(overlay);

    private static IEnumerator<Wait> CallLater(Action callback, float seconds)
    {
        yield return Wait.UnscaledSeconds(seconds);
        callback();
    }
}
