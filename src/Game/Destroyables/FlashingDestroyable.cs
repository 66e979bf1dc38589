/*
 * Shows the damage look on a hit and calls for the default look 0.2 s later. Subclasses supply
 * both looks.
 */
namespace quillfen.JAQ;

/// <summary>A destroyable whose renderers wear another material for a moment after each hit.</summary>
public abstract class FlashingDestroyable : Component, IDestroyable
{
    private const float FLASH_DURATION = 0.2f;

    public required MeshRenderer[] m_Renderer;

    private Action? m_ResetMaterial;

    public void TakeDamage()
    {
        // A new hit replaces the pending reset: hits 0.1 s apart give one flash of 0.3 s.
        CancelCalls();
        foreach (var renderer in m_Renderer) ShowDamage(renderer);
        // The delegate is kept, so that repeated hits do not allocate a new one.
        CallAfter(FLASH_DURATION, m_ResetMaterial ??= ResetMaterial);
    }

    public abstract void DestroyFeedback();

    public virtual void Expulse() { }

    protected abstract void ShowDamage(MeshRenderer renderer);

    protected abstract void ShowDefault(MeshRenderer renderer);

    private void ResetMaterial()
    {
        foreach (var renderer in m_Renderer) ShowDefault(renderer);
    }
}
