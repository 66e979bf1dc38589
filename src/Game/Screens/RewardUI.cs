namespace quillfen.JAQ;

/// <summary>The win screen's hook for a fallen boss. The reward itself is shown by the <see cref="BonusMultiplier"/>.</summary>
public sealed class RewardUI : Component
{
    public void Initialize() { }
}
