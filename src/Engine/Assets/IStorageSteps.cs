namespace Engine;

/// <summary>For an object whose working form differs from the fields that <see cref="Json"/> stores.</summary>
public interface IStorageSteps
{
    /// <summary>Runs before the fields are written.</summary>
    void OnBeforeSerialize();

    /// <summary>Runs once the fields have been read, and after the same step of the objects in them.</summary>
    void OnAfterDeserialize();
}
