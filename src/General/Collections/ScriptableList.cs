namespace Module.General;

/// <summary>A list that a settings asset holds.</summary>
public sealed class ScriptableList<T> : List<T>;
