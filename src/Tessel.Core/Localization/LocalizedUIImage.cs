/*
 * Swaps the sprite of an image when the language changes. Creation indexes the sprites by language
 * and subscribes through the base class, whose check then calls back into the refresh here. That
 * refresh reads the recorded language, so the check has to record it first.
 */
using Engine.UI;

namespace Tessel.Localization;

/// <summary>Gives the image on its entity a sprite for each language. Languages without one show the sprite that the image began with.</summary>
public class LocalizedUIImage : LanguageFollower
{
    public List<LocalizationData> m_Data = [];

    private Image m_ImageComponent = null!;
    private Dictionary<LocalizationEngine.Language, Sprite?> m_Sprites = [];
    private Sprite? m_DefaultSprite;

    public void RefreshImageIfNeeded() => RefreshIfNeeded();

    public void RefreshImageIfNeeded(LocalizationEngine.Language language) => RefreshIfNeeded();

    public void RefreshImage()
    {
        if (!m_Sprites.TryGetValue(ShownLanguage, out var sprite))
        {
            WarnInDebugBuild($"has no sprite for language {ShownLanguage}. Using default one instead.");
            sprite = m_DefaultSprite;
        }

        m_ImageComponent.Sprite = sprite;
    }

    protected override void OnCreate()
    {
        m_ImageComponent = Entity.Get<Image>();
        // Taken before the first refresh, which may overwrite it.
        m_DefaultSprite = m_ImageComponent.Sprite;
        // A language listed twice makes this throw.
        m_Sprites = m_Data.ToDictionary(data => data.Language, data => data.Sprite);
        base.OnCreate();
        RefreshIfNeeded();
    }

    protected override void Refresh() => RefreshImage();
}
