namespace Wishnook.Game.Player;

public interface IItemHolder
{
    Entity Holder { get; }

    /// <summary>Takes the held item out of the holder's hands at once.</summary>
    void Remove();
}
