namespace Rovan.Database;

/// <summary>Something that takes a value from a table's row.</summary>
public interface IParametersReader<in T>
{
    void SetData(string header, string idKey, string valKey, string id, T val);
}

public abstract class ValueRow<T>(T val) : Asset
{
    public string header = "";
    public string idKey = "";
    public string valKey = "";
    public string id = "";
    public T val = val;
    public object? parametersReader;

    protected virtual IParametersReader<T>? Reader => parametersReader as IParametersReader<T>;

    /// <summary>Pushes the row into its reader, if it has one.</summary>
    public void SetupTemplate() => Reader?.SetData(header, idKey, valKey, id, val);
}

public sealed class StringIntData() : ValueRow<int>(0)
{
    protected override IParametersReader<int>? Reader => (parametersReader as Entity)?.Get<IParametersReader<int>>() ?? base.Reader;
}

public sealed class StringStringData() : ValueRow<string>("");
