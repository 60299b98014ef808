/*
 * Holds prefab entities by type name in a settings asset, where the start-up of self-instancing
 * classes looks for a template.
 */
namespace Module.General;

/// <summary>The templates of self-instancing classes, by each class's full name.</summary>
public sealed class SelfInstancingPrefabs : ScriptableSingleton<SelfInstancingPrefabs>
{
    /// <summary>
    /// SelfInstancingMono looks up Type.FullName, so a key needs its namespace, as in
    /// Module.General.TooltipSystem.Tooltips.
    /// </summary>
    public SerializableDictionary<string, Entity> prefabsSet = [];

    public bool ContainsKey(string key) => prefabsSet.ContainsKey(key);

    public void Add(string typeName, Entity prefab) => prefabsSet.Add(typeName, prefab);

    public void Set(string typeName, Entity prefab) => prefabsSet[typeName] = prefab;

    public void Remove(string typeName) => prefabsSet.Remove(typeName);

    public bool TryGetValue(string typeName, [MaybeNullWhen(false)] out Entity prefab) => prefabsSet.TryGetValue(typeName, out prefab);
}
