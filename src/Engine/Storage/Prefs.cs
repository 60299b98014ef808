namespace Wishnook.Engine.Storage;

/// <summary>The persistent key-value store. Changes are saved within a second; a value of another kind reads as absent.</summary>
public static class Prefs
{
    public static SaveTrouble Trouble => Store.Trouble;
    public static IEnumerable<string> Keys => Store.Values.Keys;

    /// <summary>Everything stored, each an int, a float or a string.</summary>
    public static IReadOnlyDictionary<string, object> Values => Store.Values;

    static KeyValueStore Store => Runtime.Current.Store;

    /// <summary>Each change of a value as it is made, with the new value, or null for a key deleted.</summary>
    public static event Action<string, object?>? Written
    {
        add => Store.Changed += value;
        remove => Store.Changed -= value;
    }

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    /// <summary>Stored as the int 1 or 0.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetFlag(string key, bool value = true) => SetInt(key, value ? 1 : 0);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Saves at the end of this frame.</summary>
    public static void Flush() => Store.WriteSoon();
}
