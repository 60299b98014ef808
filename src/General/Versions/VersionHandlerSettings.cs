/*
 * Holds the migration assets that the version handler runs through, in list order, after a version
 * change.
 */
namespace Module.General.VersionHandler;

public sealed class VersionHandlerSettings : ScriptableSingleton<VersionHandlerSettings>
{
    /// <summary>Each one implements <see cref="IVersionChangeHandler"/>.</summary>
    public List<Asset> handlers = [];

    /// <summary>
    /// Builds a new list on each read; an asset without the interface throws InvalidCastException.
    /// </summary>
    public List<IVersionChangeHandler> Handlers => [.. handlers.Cast<IVersionChangeHandler>()];
}
