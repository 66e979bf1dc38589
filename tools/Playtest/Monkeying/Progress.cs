namespace Playtest;

/// <summary>What a player must never lose.</summary>
/// <param name="Level">The number, from 1, of the level to play next.</param>
/// <param name="Skins">How many are unlocked.</param>
public readonly record struct Progress(int Level, int Skins)
{
    public static Progress Of(Data record) => new(record.Level + 1, record.UnlockedSkins.Count);

    public override string ToString() => $"level {Level}  skins {Skins}";
}
