namespace quillfen.JAQ;

/// <summary>The popup that presents the skin that was unlocked last, and offers to equip it.</summary>
public sealed class CanvasUnlockSkin : TweenedCanvas
{
    public required Tweener m_TweenerTitle;
    public required Tweener m_TweenerRawImage;
    public required Tweener m_TweenerButtonEquip;
    public required Tweener m_TweenerButtonNoThanks;

    private TankSkin? m_Skin;

    public void SetSkinToDisplay(int id)
    {
        m_Skin = TankSkin.Get(id);
        SkinPrevisualization.Instance.onFakeSelected?.Invoke(m_Skin);
    }

    public void Equip()
    {
        m_Skin?.Equip();
        Close();
    }

    public void Close() => InterfaceManager.Instance.HideSkinUnlocked();

    protected override IEnumerator<Wait> _Show()
    {
        foreach (var tweener in (Tweener[])[m_TweenerTitle, m_TweenerRawImage, m_TweenerButtonEquip, m_TweenerButtonNoThanks])
        {
            ScaleDown(tweener.Entity);
            tweener.Play();
        }

        SetSkinToDisplay(Data.Instance.UnlockedSkins[^1]);
        yield break;
    }

    protected override IEnumerator<Wait> _Hide()
    {
        yield break;
    }
}
