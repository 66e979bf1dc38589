namespace quillfen.JAQ.LevelBuilder;

/// <summary>Gives a level whose own seed turns out badly another one.</summary>
public sealed record SeedOverrider(int DefaultSeed = 1, uint NewSeed = 1);
