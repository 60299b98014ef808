using Newtonsoft.Json;

namespace Wishnook.Game.Framework.Preferences;

/// <summary>Whole objects in the store, as plain JSON.</summary>
public static class PlayerPrefsUtils
{
    /// <summary>The defaults when nothing is stored, or what is stored cannot be read.</summary>
    public static T Read<T>(string key) where T : new()
    {
        try
        {
            return Prefs.Has(key) ? JsonConvert.DeserializeObject<T>(Prefs.GetString(key)) ?? new() : new();
        }
        catch (JsonException exception)
        {
            Log.Error($"The data stored under \"{key}\" is damaged; using the defaults. {exception.Message}");
            return new();
        }
    }

    public static void Write<T>(string key, T data) => Prefs.SetString(key, JsonConvert.SerializeObject(data));

    public static void Clear(string key) => Prefs.Delete(key);
}
