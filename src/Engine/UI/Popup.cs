namespace Engine.UI;

/// <summary>
/// Makes a canvas a popup: a panel over the screens below, which its own backdrop dims. Popups stand one at a time: while another
/// popup stands over this one, sorted above it or shown after it at the same order, this one steps back, neither drawn nor hit, and
/// it comes back when that one has gone. So a popup over a popup shows one panel and one dim, never the edges of the one below.
/// </summary>
public sealed class Popup : Component
{
    /// <summary>The enabled popups, in the order in which they were enabled.</summary>
    private static List<Popup> Standing => PerRun<List<Popup>>.Value;

    private Canvas? Canvas => Entity.Find<Canvas>();

    /// <summary>Whether another popup that is shown stands over this one.</summary>
    public bool IsCovered
    {
        get
        {
            var popups = Standing;
            var (place, order) = (popups.IndexOf(this), Canvas?.SortingOrder ?? 0);
            for (var i = 0; i < popups.Count; i++)
            {
                if (i == place || popups[i].Canvas is not { IsActiveAndEnabled: true } other) continue;
                if (other.SortingOrder > order || (other.SortingOrder == order && i > place)) return true;
            }

            return false;
        }
    }

    protected override void OnEnable() => Standing.Add(this);

    protected override void OnDisable() => Standing.Remove(this);
}
