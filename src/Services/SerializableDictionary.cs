namespace Vantrel.Services;

/// <summary>The services' own type of ordered map. It works as the general module's does.</summary>
public sealed class SerializableDictionary<TKey, TValue> : Module.General.SerializableDictionary<TKey, TValue> where TKey : notnull;
