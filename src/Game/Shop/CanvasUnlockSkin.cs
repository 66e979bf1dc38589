/*
 * Pops up four tweened parts and puts the newest unlocked skin on the preview stage by raising its
 * onFakeSelected. Equip and Close both end by hiding the popup through InterfaceManager.
 */
using System.Diagnostics.CodeAnalysis;

namespace quillfen.JAQ;

/// <summary>The popup that presents the skin that was unlocked last, and offers to equip it.</summary>
public sealed class CanvasUnlockSkin : BaseCanvas
{
    public required Tweener m_TweenerTitle;
    public required Tweener m_TweenerRawImage;
    public required Tweener m_TweenerButtonEquip;
    public required Tweener m_TweenerButtonNoThanks;

    private TankSkin? m_Skin;

    [MemberNotNull(nameof(m_Skin))]
    public void SetSkinToDisplay(int id) => m_Skin = TankSkin.Get(id);

    public void Equip()
    {
        // Null until the popup has been shown once; then only the close happens.
        m_Skin?.Equip();
        Close();
    }

    public void Close() => InterfaceManager.Instance.HideSkinUnlocked();

    protected override IEnumerator<Wait> _Show()
    {
        foreach (var tweener in (Tweener[])[m_TweenerTitle, m_TweenerRawImage, m_TweenerButtonEquip, m_TweenerButtonNoThanks])
        {
            tweener.Transform.LocalScale = Vector3.Zero;
            tweener.Play();
        }

        // The last entry is the newest, so the list must not be empty. The skin is set before the
        // event below passes it on.
        SetSkinToDisplay(Data.Instance.UnlockedSkins[^1]);
        SkinPrevisualization.Instance.onFakeSelected?.Invoke(m_Skin);
        yield break;
    }
}
