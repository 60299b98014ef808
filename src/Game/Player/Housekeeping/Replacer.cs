namespace Wishnook.Game.Player;

/// <summary>An out-of-bounds volume: loose pets and items that enter it are sent home.</summary>
public sealed class Replacer : Component, ITriggerListener
{
    public bool log;

    /// <summary>Pets inside the volume, which go home as soon as nobody holds them.</summary>
    readonly List<Item> pets = [];

    public void OnTriggerEnter(Collider other)
    {
        if (log)
            Log.Error($"Enter {other}");
        if (other.Entity.GetInParents<Item>() is not { } item)
            return;
        if (item.Get<Pet>() is not null && !pets.Contains(item))
            pets.Add(item);
        else if (item.holder is null && item.Get<ReturnToPosition>() is { } rtp)
            RTPManager.Instance.ReturnToPositionImmediately(rtp);
    }

    public void OnTriggerExit(Collider other)
    {
        if (log)
            Log.Error($"Exit {other}");
        if (other.Entity.GetInParents<Item>() is { } item)
            pets.Remove(item);
    }

    protected override void Update()
    {
        for (var i = pets.Count - 1; i >= 0; i--)
        {
            if (pets[i] is { IsDestroyed: false, holder: not null })
                continue;
            pets[i].IfAlive()?.Require<PetAI>().condition.teleporting = true;
            pets.RemoveAt(i);
        }
    }
}
