/*
 * Holds what one cell shows and passes its clicks on. A click goes to the tab given in Initialize,
 * and the choice comes back through SelectedButton, which either selects this button or clears its
 * mark. IsUnlocked and IsSelected mirror the last ActiveVisual call, apart from
 * RandomUnlockPicked, which sets the first on its own.
 */
using Engine.UI;
using Tessel.Haptics;
using Tessel.MobileToolkit.Analytics;
using Tessel.Templates.Core;

namespace Tessel.Shop;

/// <summary>One skin of a tab. Selecting it equips the skin if that is owned, and otherwise only marks the button.</summary>
public class SkinButton : Component
{
    public required Entity m_LockedObject;
    public required Entity m_UnlockedObject;
    public required Entity m_SelectedObject;
    public required Entity m_LockText;
    public required Image m_VisualSkin;
    public required Button m_Button;

    private BaseShopTab? m_BaseTab;

    public bool IsUnlocked { get; private set; }
    public bool IsSelected { get; private set; }
    public int SkinId { get; private set; }

    /// <summary>None where the tab has more buttons than the game has skins.</summary>
    public BaseSkin? Skin => SkinManager.Instance.GetSkin(SkinId);

    public virtual void Initialize(BaseShopTab baseTab, int skinId)
    {
        (m_BaseTab, SkinId) = (baseTab, skinId);
        // Call this once per button: a second call would add the handler again, and OnDestroy
        // removes only one.
        m_Button.Clicked += OnClick;
    }

    public virtual void UpdateVisual()
    {
        m_VisualSkin.Sprite = Skin?.PreviewSprite;
        // A missing skin counts as locked. This only draws the state and does not equip anything.
        ActiveVisual(Skin is { IsUnlocked: true }, BaseData.Instance.CurrentSkinId == SkinId);
    }

    /// <summary>
    /// Exactly one card is active, and selection wins over ownership. A locked, selected button
    /// shows the selected card with the lock text, since the picture depends on ownership alone.
    /// </summary>
    public void ActiveVisual(bool unlock, bool selected)
    {
        (IsUnlocked, IsSelected) = (unlock, selected);
        (m_UnlockedObject.Active, m_LockedObject.Active, m_SelectedObject.Active) = (unlock && !selected, !unlock && !selected, selected);
        (m_VisualSkin.Entity.Active, m_LockText.Active) = (unlock, !unlock);
    }

    public void SelectedButton(SkinButton clicked)
    {
        if (clicked == this) Select();
        else Unselect();
    }

    public void Select()
    {
        ActiveVisual(IsUnlocked, selected: true);
        if (!IsUnlocked) return;

        // Equip returns before the listeners of OnSkinChanged run.
        Skin?.Equip();
        SkinManager.Instance.OnSkinChanged?.Invoke(SkinId);
        TzAnalytics.LogEvent($"Skin_equipped_id_{SkinId}");
        HapticsManager.Instance.Haptics(HapticPreset.LightImpact);
    }

    public void Unselect() => ActiveVisual(IsUnlocked, selected: false);

    /// <summary>
    /// Leaves the visuals alone. A Select that follows sees IsUnlocked as true, so it draws the
    /// skin as owned and equips it.
    /// </summary>
    public void RandomUnlockPicked()
    {
        IsUnlocked = true;
        Skin?.Unlock();
    }

    protected override void OnDestroy() => m_Button.Clicked -= OnClick;

    protected virtual void OnClick() => m_BaseTab?.SkinButtonClicked(this);
}
