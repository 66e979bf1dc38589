using Tessel.Core.Singletons;

namespace Tessel.Templates.Core;

/// <summary>The game's skins. Every list that it returns is new and in the order of <see cref="SkinList"/>.</summary>
public class SkinManager : SingletonBehaviour<SkinManager>
{
    /// <summary>Raised with the skin's id by the screen that has equipped it.</summary>
    public Action<int>? OnSkinChanged;

    /// <summary>Raised with the skin's id by the record.</summary>
    public Action<int>? OnSkinUnlocked;

    public List<BaseSkin> SkinList { get; set; } = [];

    public BaseSkin? GetSkin(int id) => SkinList.Find(skin => skin.GetID() == id);

    public List<BaseSkin> GetSkins(SkinUnlockMethod method) => SkinList.FindAll(skin => skin.UnlockMethod == method);

    public List<BaseSkin> GetLockedSkins() => SkinList.FindAll(skin => !skin.IsUnlocked);

    public List<BaseSkin> GetLockedSkins(SkinUnlockMethod method) => GetSkins(method).FindAll(skin => !skin.IsUnlocked);

    public virtual BaseSkin? GetRandomLockedSkin(SkinUnlockMethod method) =>
        GetLockedSkins(method) is { Count: > 0 } locked ? CosmeticRandom.Pick(locked) : null;
}
