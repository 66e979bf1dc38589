namespace Tessel.Templates.Core;

/// <summary>A look that the player can own. Whether it is owned or equipped is in the record alone.</summary>
public abstract class BaseSkin : Asset
{
    /// <summary>The skin's index among those of its method.</summary>
    public int m_ID = -1;

    public SkinUnlockMethod m_UnlockMethod;
    public Sprite? m_PreviewSprite;
    public Template? m_PreviewObject;

    public SkinUnlockMethod UnlockMethod => m_UnlockMethod;
    public Sprite? PreviewSprite => m_PreviewSprite;
    public Template? PreviewObject => m_PreviewObject;
    public bool IsUnlocked => BaseData.Instance.HasUnlockedSkin(this);

    /// <summary>Makes this the current skin of its kind, in a field of the game's record.</summary>
    public abstract void Equip();

    public virtual void Unlock() => BaseData.Instance.UnlockSkin(this);

    public virtual int GetDisplayedIndex() => m_ID;

    public virtual int GetID() => m_ID + (int)m_UnlockMethod;
}
