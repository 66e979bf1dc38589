namespace Tessel.LevelBuilder;

public static class LevelBuilderUtils
{
    public static T Instantiate<T>(Template template, Vector3 position, Quaternion rotation, Transform? parent) where T : Component =>
        template.Instantiate(position, rotation, parent).Get<T>();

    /// <summary>Any seed but 0, which would make every draw the same.</summary>
    public static uint GenerateRandomSeed() => uint.CreateSaturating(CosmeticRandom.Range(1f, uint.MaxValue));
}
