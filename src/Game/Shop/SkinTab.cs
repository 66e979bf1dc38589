namespace quillfen.JAQ;

/// <summary>A tab of the shop.</summary>
public sealed class SkinTab : Component
{
    public SkinUnlockMethod m_SkinType = SkinUnlockMethod.Shop;
    public required Entity m_VisualOff;
    public required Entity m_VisualOn;

    /// <summary>What the tab shows. It must start active, so that its cells are created with the scene.</summary>
    public required Entity[] m_Group;

    public SkinUnlockMethod SkinType => m_SkinType;

    public void Initialization(bool value) => ActiveVisual(value);

    public void ActiveVisual(bool value)
    {
        (m_VisualOn.Active, m_VisualOff.Active) = (value, !value);
        foreach (var entity in m_Group) entity.Active = value;
    }

    public void ButtonSelected() => Entity.FindInParents<CanvasShop>()?.OnChangeTab?.Invoke(this);
}
