namespace Wishnook.Game.Framework;

/// <summary>Templates by name, each loaded when first asked for. Every request is answered once, with null if it fails.</summary>
public sealed class AssetsReferences : Engine.Assets.Asset
{
    public List<Asset> assets = [];

    public bool IsAssetExist(string name) => Find(name) is not null;

    public void Load<T>(string name, Action<T?> onDone) where T : Component
    {
        var entry = Find(name);
        if (entry is { obj: null, asset: { } reference })
        {
            reference.Load<T>(loaded =>
            {
                entry.obj = loaded;
                onDone(loaded);
            });
        }
        else
            onDone(entry?.obj as T);
    }

    /// <summary>The copy is named after its entry before its hooks run.</summary>
    public void Instantiate<T>(string name, Action<T?> onDone) where T : Component =>
        Load<T>(name, template => onDone(template?.Instantiate(prepare: copy => copy.Entity.Name = name)));

    Asset? Find(string name) => assets.Find(entry => entry.name == name);

    public sealed class Asset
    {
        public string name = "";
        public AssetReference? asset;

        /// <summary>The loaded template.</summary>
        public Component? obj;
    }
}
