namespace Tessel.PrefsFields;

/// <summary>One named value that outlasts the program. It is loaded when constructed; changes stay in memory until <see cref="Save"/>.</summary>
public class PrefsField<T> : ICloudSavableData where T : notnull
{
    private const string c_NullField = "#NULL#";

    private readonly string m_FieldName;
    private readonly MergeMethod m_MergeMethod;
    private T m_FieldValue;
    private bool m_IsDirty;

    public PrefsField(string fieldName, T defaultValue, MergeMethod mergeMethod = MergeMethod.Replace)
    {
        (m_FieldName, m_FieldValue, m_MergeMethod) = (fieldName, defaultValue, mergeMethod);
        try
        {
            Load();
        }
        catch (Exception exception)
        {
            m_IsDirty = false;
            Debug.LogError($"Loading of {fieldName} failed. Resetting to default values");
            Debug.LogError(exception.Message);
        }
    }

    /// <summary>What a cloud value does to the local one. Only <see cref="Replace"/> changes it.</summary>
    public enum MergeMethod
    {
        Replace,
        Lowest,
        Highest,
        Add,
    }

    private string Key => m_FieldName.Binarise();

    /// <summary>Moves an entry, if there is one, to a new name.</summary>
    public static void MigrateValue(string fieldName, string newFieldName)
    {
        if (Preferences.Get(fieldName.Binarise()) is not { } stored) return;

        Preferences.Delete(fieldName.Binarise());
        Preferences.Set(newFieldName.Binarise(), stored);
    }

    public T GetValue() => m_FieldValue;

    public void SetValue(T value) => (m_FieldValue, m_IsDirty) = (value, true);

    /// <summary>Writes the value if it has changed.</summary>
    /// <param name="saveNow">Also flushes the whole store to the disk.</param>
    public void Save(bool saveNow = true)
    {
        if (m_IsDirty)
        {
            Preferences.Set(Key, m_FieldValue.Binarise());
            m_IsDirty = false;
        }

        if (saveNow) Preferences.Flush();
    }

    /// <summary>Reads the entry, or creates it from the value in memory.</summary>
    public T Load()
    {
        var stored = Preferences.Get(Key) ?? c_NullField;
        if (stored != c_NullField) return m_FieldValue = stored.Debinarise<T>();

        m_IsDirty = true;
        Save();
        return m_FieldValue;
    }

    public virtual string GetNameForCloud() => Key;

    public virtual string GetValueForCloud() => m_FieldValue.Binarise();

    public virtual void MergeWithCloudValue(object cloudSave)
    {
        MergeWithCloudValue(BinaryValue.As<T>(cloudSave));
        Save();
    }

    public virtual void MergeWithCloudValue(T cloudSave)
    {
        if (m_MergeMethod == MergeMethod.Replace) SetValue(cloudSave);
    }
}
