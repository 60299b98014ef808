/*
 * Holds the tooltip templates by id in a settings asset.
 */
namespace Module.General.TooltipSystem;

public sealed class TooltipsSettings : ScriptableSingleton<TooltipsSettings>
{
    public const string DEFAULT_TEMPLATE_ID = "default";

    public List<SerializablePair<string, Entity?>> templates = [new(DEFAULT_TEMPLATE_ID, null)];

    /// <summary>Falls back on the default template.</summary>
    public Tooltip? GetTemplate(string id) =>
        TryGetTemplate(id, out var found) || TryGetTemplate(DEFAULT_TEMPLATE_ID, out found) ? found : null;

    /// <summary>
    /// The first entry with the id counts. A missing entry, an empty entity and an entity without a
    /// Tooltip all give false.
    /// </summary>
    public bool TryGetTemplate(string id, [NotNullWhen(true)] out Tooltip? template) =>
        (template = templates.Find(entry => entry.key == id)?.value?.Get<Tooltip>()) is not null;
}
