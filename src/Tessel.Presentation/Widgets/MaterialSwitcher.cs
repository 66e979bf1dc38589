namespace Tessel.Widgets;

/// <summary>Shows some renderers in one material, and gives them their own back after a delay in real time.</summary>
public class MaterialSwitcher : Component
{
    public MaterialSwitcherParameters m_DefaultParameters = new();
    public Renderer[] m_Renderers = [];

    private Routine? m_SwitchRoutine;
    private bool m_Lock;
    private RendererLinker[] m_RendererLinkers = [];

    /// <param name="resetDelay">The seconds until the materials come back. Without it they stay switched, and nothing is locked.</param>
    /// <param name="retriggerableDelay">The seconds for which the switcher stays locked after that.</param>
    /// <param name="forceSwitch">Whether to switch even while locked.</param>
    public void Switch(Material? material = null, float? resetDelay = null, float? retriggerableDelay = null, bool forceSwitch = false)
    {
        if (m_Lock && !forceSwitch) return;

        material ??= m_DefaultParameters.Material ?? throw new InvalidOperationException($"{this} has no material to switch to.");
        StopSwitchRoutine();
        foreach (var linker in m_RendererLinkers) linker.SwitchMaterial(material);
        if (resetDelay is { } delay) m_SwitchRoutine = StartRoutine(_WaitTimeToReset(delay, retriggerableDelay ?? 0));
    }

    public void Switch(MaterialSwitcherParameters parameters) => Switch(
        parameters.Material,
        parameters.UseResetDelay ? parameters.ResetDelay : null,
        parameters.UseRetriggerableDelay ? parameters.RetriggerableDelay : null,
        parameters.ForceSwitch);

    public void DefaultSwitch() => Switch(m_DefaultParameters);

    public void ResetMaterials()
    {
        foreach (var linker in m_RendererLinkers) linker.ResetMaterial();
    }

    /// <summary>Drops a pending reset and the lock. The materials stay as they are.</summary>
    public void StopSwitchRoutine()
    {
        m_SwitchRoutine?.Stop();
        (m_SwitchRoutine, m_Lock) = (null, false);
    }

    /// <summary>For building a template: the list is read when the switcher is created.</summary>
    public void SetRendererListToChildren() => m_Renderers = [.. Entity.FindAllInChildren<Renderer>()];

    protected override void OnCreate() => m_RendererLinkers = Array.ConvertAll(m_Renderers, renderer => renderer.Entity.Add(new RendererLinker()));

    // A pending reset ends with the entity's activity, and would leave the switcher locked in the wrong material.
    protected override void OnDisable()
    {
        if (m_SwitchRoutine is null || Entity.IsActiveInScene) return;

        StopSwitchRoutine();
        ResetMaterials();
    }

    private IEnumerator<Wait> _WaitTimeToReset(float delay, float retriggerableDelay)
    {
        m_Lock = true;
        if (delay > 0) yield return Wait.UnscaledSeconds(delay);

        if (retriggerableDelay > 0)
        {
            ResetMaterials();
            yield return Wait.UnscaledSeconds(retriggerableDelay);
            m_Lock = false;
        }
        else
        {
            m_Lock = false;
            yield return Wait.EndOfFrame;
            ResetMaterials();
        }

        m_SwitchRoutine = null;
    }
}
