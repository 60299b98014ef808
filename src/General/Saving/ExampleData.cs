/*
 * Shows a save holder whose properties read the fields of a nested data class and write them
 * through Store by reference, and a component that creates the holder in OnCreate and changes a
 * name in OnStart.
 */
namespace Module.General;

/// <summary>How to write a save holder, with values taken over from keys that an older version used.</summary>
public sealed class ExampleData : DataSaveHolder<ExampleData.Data>
{
    public int Health
    {
        get => data.health;
        set => Store(ref data.health, value);
    }

    public string Name
    {
        get => data.name;
        set => Store(ref data.name, value);
    }

    public List<string> ListStr
    {
        get => data.listStrings;
        set => Store(ref data.listStrings, value);
    }

    protected override string PrefsKey => "TestKey";

    public sealed class Data : DataSaveHolderData
    {
        /// <summary>
        /// Field initialisers run whenever a Data is constructed, so these old keys supply its
        /// starting values.
        /// </summary>
        public int health = Prefs.GetInt("Health");
        public string name = Prefs.GetString("Name");
        public List<string> listStrings = [];
    }
}

public sealed class Example : Component
{
    ExampleData saved = null!;

    protected override void OnCreate() => saved = new();

    protected override void OnStart() => saved.Name = "New Name";
}
