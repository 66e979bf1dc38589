/// <summary>A value that can be kept in a cloud save, and be reconciled with the copy that comes back from it.</summary>
public interface ICloudSavableData
{
    string GetNameForCloud();

    string GetValueForCloud();

    void MergeWithCloudValue(object cloudSave);
}
