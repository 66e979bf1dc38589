namespace Tessel.Cheats;

/// <summary>Shows or hides one kind of visual.</summary>
public interface ICheatHider
{
    void Toggle(bool enable);
}
