namespace Wishnook.Engine.Storage;

/// <summary>Where the key-value store rests between runs. Values are int, float or string.</summary>
public interface ISaveSlot
{
    Dictionary<string, object> Read(out SaveTrouble trouble);

    /// <summary>Called off the frame's thread, one call at a time. Throws if it fails.</summary>
    void Write(IReadOnlyDictionary<string, object> values);
}

/// <summary>What the player has to be told about the save.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>It was damaged and set aside, and the backup took its place.</summary>
    RestoredFromBackup,

    /// <summary>It was damaged and set aside, and there was no usable backup.</summary>
    StartedAfresh,

    /// <summary>The last write failed; it is being retried.</summary>
    CannotWrite,
}
