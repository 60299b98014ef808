namespace Rovan.Database;

public sealed class DatabasesManager : AbstractSingleton<DatabasesManager>
{
    public OrvelleDatabase OrvelleDatabase = new();

    /// <summary>What each wish pays, by wish id.</summary>
    public StringIntDatabase wishesDatabase = new();
}
