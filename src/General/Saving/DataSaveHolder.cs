namespace Module.General;

/// <summary>Its public fields are what is stored, and its constructor sets their defaults.</summary>
public class DataSaveHolderData;

/// <summary>Keeps one object in the store as JSON. It is loaded, or made anew, and written back as the holder is constructed.</summary>
public abstract class DataSaveHolder<T> where T : DataSaveHolderData, new()
{
    protected readonly T data;

    protected DataSaveHolder()
    {
        data = CustomPlayerPrefs.GetObjectValue<T>(PrefsKey) ?? new T();
        SaveData();
    }

    /// <summary>Read before a subclass's constructor runs.</summary>
    protected abstract string PrefsKey { get; }

    protected void SaveData() => CustomPlayerPrefs.SetObjectValue(data, PrefsKey);

    /// <summary>For a property's setter: assigns one of the data's fields and saves.</summary>
    protected void Store<TValue>(ref TValue field, TValue value)
    {
        field = value;
        SaveData();
    }
}
