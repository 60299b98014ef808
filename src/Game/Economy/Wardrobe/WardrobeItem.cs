using Wishnook.Game.Pets;

namespace Wishnook.Game.Economy;

/// <summary><see cref="None"/> stands for every type where a filter is asked for.</summary>
public enum WardrobeItemType : byte { None, Hat, Collar }

/// <summary>The bone that an item hangs on.</summary>
public enum WardrobeItemMountPoint : byte { None, Neck1, Neck4, Head }

/// <summary>Stored by name.</summary>
public enum WardrobeItemStatus : byte { None, LockedByOrvelle, LockedByAd, Opened, LockedByShop, LockedByDailyReward }

/// <summary>A hat or a collar.</summary>
public sealed class WardrobeItem : Asset
{
    public string Id = "";
    public WardrobeItemType Type;
    public WardrobeItemMountPoint MountPoint;
    public Sprite? ItemIcon;
    public Entity? ItemModel;
    public WardrobeItemStatus DefaultStatus;
    public bool IsEarsHidden;

    /// <summary>Meshes for which <see cref="IsEarsHidden"/> is the other way round.</summary>
    public List<MeshType> HideEarsExceptions = [];

    public SerializableDictionary<MeshType, ItemOffset> OffsetOverriding = [];

    public bool IsEarsVisible(MeshType meshType) => !IsEarsHidden ^ HideEarsExceptions.Contains(meshType);
}
