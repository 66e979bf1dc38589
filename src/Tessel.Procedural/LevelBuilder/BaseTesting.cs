namespace Tessel.LevelBuilder;

/// <summary>A series of cases that a designer can run through or step through.</summary>
public abstract class BaseTesting : Component
{
    public abstract void StartTest();

    public abstract void StopTest();

    public abstract void NextTest();

    public abstract void PreviousTest();

    public abstract void ResetTest();
}
