namespace Module.General.AutoReferences;

/// <summary>A class as stored data names it. A stored name resolves only to a class of the game's own modules.</summary>
[Shared]
public sealed class SerializedType
{
    const string EMPTY_CLASS = "(None)";
    const string DESERIALIZE_EXCEPTION_MESSAGE = "Serialized class cannot be deserialized";
    const string SEPARATOR = ", ";

    static readonly PerRun<Dictionary<string, Type>> typeMap = new(() =>
        Runtime.Current.Game.Modules.SelectMany(module => module.GetTypes()).DistinctBy(GetSerializedName).ToDictionary(GetSerializedName));

    /// <summary>No class.</summary>
    public SerializedType() { }

    public SerializedType(Type type) => Type = type ?? throw new ArgumentNullException(nameof(type));

    public SerializedType(string serializedName) =>
        Type = typeMap.Value.GetValueOrDefault(serializedName)
            ?? throw new ArgumentException(DESERIALIZE_EXCEPTION_MESSAGE, serializedName);

    public Type? Type { get; }

    /// <summary>Reads a record back from its stored name, which is empty for no class.</summary>
    public static SerializedType Load(string serializedName) => serializedName.Length == 0 ? new() : new(serializedName);

    public static implicit operator string(SerializedType record) => GetSerializedName(record.Type);

    public static implicit operator Type?(SerializedType record) => record.Type;

    public static implicit operator SerializedType(Type type) => new(type);

    public override string ToString() => Type?.FullName ?? EMPTY_CLASS;

    internal static Type[] TypesOf(IEnumerable<SerializedType> records) => [.. records.Select(record => record.Type).OfType<Type>()];

    static string GetSerializedName(Type? type) => type is null ? "" : type.FullName + SEPARATOR + ModuleNameAttribute.Of(type.Assembly);
}
