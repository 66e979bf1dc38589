namespace quillfen.JAQ.LevelBuilder;

/// <summary>Gives a level whose own seed turns out badly another one.</summary>
public readonly record struct SeedOverrider(int DefaultSeed = 1, uint NewSeed = 1);
