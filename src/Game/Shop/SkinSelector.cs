/*
 * Draws one shop cell and reacts when it is pressed or highlighted. Both paths go through
 * Selected, which marks this cell and raises a static event that makes the previously selected
 * cell clear its mark. An unlocked skin is then equipped and announced through SkinManager, while
 * a locked one only goes to the preview stage. Entering the shop redraws the cell from the saved
 * data.
 */
using Tessel.MobileToolkit.Analytics;

namespace quillfen.JAQ;

/// <summary>A cell of the shop. Pressing it equips its skin or, while that is locked, previews it in black.</summary>
public sealed class SkinSelector : Component
{
    /// <summary>The id of the cell's skin.</summary>
    public required int m_SkinIndex;

    public required Entity m_LockedObject;
    public required Entity m_UnlockedObject;
    public required Entity m_SelectedObject;
    public required Entity m_LockText;
    public required Image m_VisualSkin;

    /// <summary>
    /// Mirrors the selected mark, so that Deselect redraws only a cell that has one.
    /// </summary>
    private bool m_IsSelected;

    /// <summary>
    /// Static, so it outlives the cells: each must unsubscribe in OnDestroy or it would still be
    /// called afterwards.
    /// </summary>
    public static event Action<SkinSelector>? OnButtonSelected;

    public int SkinIndex => m_SkinIndex;
    public TankSkin Skin => TankSkin.Get(m_SkinIndex);
    public bool IsUnlocked => Skin.IsUnlocked;

    public void RealSelected()
    {
        if (IsUnlocked) Equip();
        else ButtonPress_Lock();

        HapticsManager.Instance.Haptics(HapticPreset.LightImpact);
        AudioManager.Play(AudioEvents.BonusTook);
    }

    /// <summary>The roulette's highlight.</summary>
    public void FakeSelected() => ButtonPress_Lock();

    /// <summary>
    /// Unlocks without redrawing. The shop calls RealSelected next, which then finds the skin
    /// unlocked and equips it; in the reverse order it would only preview it.
    /// </summary>
    public void RandomUnlockPicked() => Skin.Unlock();

    // Both for the cell's whole life: one on a tab that is closed must keep up too.
    protected override void OnCreate()
    {
        GameManager.Instance.OnStateChanged += Initialize;
        OnButtonSelected += Deselect;
    }

    protected override void OnDestroy()
    {
        if (GameManager.IsCreated()) GameManager.Instance.OnStateChanged -= Initialize;
        OnButtonSelected -= Deselect;
    }

    private void Initialize(State state)
    {
        if (state != State.SKIN) return;

        m_VisualSkin.Sprite = Skin.PreviewSprite;
        // A cell may hold a tank skin or an end-shot skin, so either saved id marks it.
        ActiveVisual(IsUnlocked, selected: Data.Instance.CurrentTankSkin == m_SkinIndex || Data.Instance.CurrentBulletSkin == m_SkinIndex);
    }

    private void Equip()
    {
        Selected();
        Skin.Equip();
        // Raised after the skin is equipped, so that listeners find the new choice in place.
        SkinManager.Instance.OnSkinChanged?.Invoke(m_SkinIndex);
        TzAnalytics.LogEvent($"Skin_equipped_id_{m_SkinIndex}");
    }

    private void ButtonPress_Lock()
    {
        Selected();
        SkinPrevisualization.Instance.onFakeSelected?.Invoke(Skin);
    }

    private void Selected()
    {
        ActiveVisual(IsUnlocked, selected: true);
        OnButtonSelected?.Invoke(this);
    }

    private void Deselect(SkinSelector other)
    {
        if (other != this && m_IsSelected) ActiveVisual(IsUnlocked, selected: false);
    }

    /// <summary>
    /// Selection replaces both the locked and the unlocked frame, but the sprite and the lock text
    /// follow the lock alone. A locked cell under the roulette thus shows the selected frame with
    /// its lock text and no sprite.
    /// </summary>
    private void ActiveVisual(bool unlock, bool selected)
    {
        m_SelectedObject.Active = m_IsSelected = selected;
        m_UnlockedObject.Active = unlock && !selected;
        m_LockedObject.Active = !unlock && !selected;
        m_VisualSkin.Entity.Active = unlock;
        m_LockText.Active = !unlock;
    }
}
