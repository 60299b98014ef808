using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Module.General;

/// <summary>Objects in the store, as JSON that names each object's class.</summary>
internal static class CustomPlayerPrefs
{
    static readonly FieldsOnly contracts = new();

    /// <summary>The default when nothing is stored, or what is stored cannot be read.</summary>
    public static T? GetObjectValue<T>(string key)
    {
        try
        {
            return Prefs.Has(key) ? JsonConvert.DeserializeObject<T>(Prefs.GetString(key), SettingsFor<T>()) : default;
        }
        catch (Exception exception) when (exception is JsonException or InvalidCastException or FormatException or OverflowException)
        {
            Log.Error($"The data stored under \"{key}\" is damaged; using the defaults. {exception.Message}");
            return default;
        }
    }

    public static void SetObjectValue<T>(T obj, string key) => Prefs.SetString(key, JsonConvert.SerializeObject(obj, SettingsFor<T>()));

    static JsonSerializerSettings SettingsFor<T>() => new()
    {
        TypeNameHandling = TypeNameHandling.Objects,
        SerializationBinder = new StoredTypes(typeof(T)),
        ContractResolver = contracts,
        // Or a list's stored items would be added to its default ones.
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    sealed class FieldsOnly : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) => [.. StoredTypes.FieldsOf(objectType)];
    }
}
