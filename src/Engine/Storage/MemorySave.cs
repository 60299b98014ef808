namespace Wishnook.Engine.Storage;

/// <summary>A save that lasts as long as its host.</summary>
public sealed class MemorySave : ISaveSlot
{
    public IReadOnlyDictionary<string, object> Values { get; private set; } = new Dictionary<string, object>();

    public Dictionary<string, object> Read(out SaveTrouble trouble)
    {
        trouble = SaveTrouble.None;
        return new(Values);
    }

    public void Write(IReadOnlyDictionary<string, object> values) => Values = values;
}
