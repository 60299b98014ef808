namespace Wishnook.Game.Framework;

/// <summary>Loads assets by reference and keeps them. Every request is answered once, with null if it fails.</summary>
public sealed class ResourcesManager : AbstractSingleton<ResourcesManager>
{
    readonly Dictionary<AssetReference, object> loaded = [];

    public void Load<T>(AssetReference asset, Action<T?> onDone) where T : class
    {
        if (loaded.TryGetValue(asset, out var known))
        {
            onDone(known as T);
            return;
        }

        asset.Load<T>(result =>
        {
            if (result is not null)
                loaded[asset] = result;
            onDone(result);
        });
    }

    public void Instantiate(AssetReference asset, Action<Entity?> onDone) => asset.Instantiate(copy =>
    {
        copy?.Name = Entity.Name;
        onDone(copy);
    });
}
