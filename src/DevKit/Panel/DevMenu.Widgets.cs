/*
 * Holds the registries behind the panel: sections by name, widget templates by class, and the
 * overlays made so far. Launch fills the first two before pages are built. A page then calls
 * BeginGroup, adds widgets and calls EndGroup, with currentSection carrying the target between
 * those calls. Overlays bypass the sections and go under their own root.
 */
namespace Tessary.DevPanel;

public sealed partial class DevMenu
{
    readonly List<OverlayWidget> overlayWidgets = [];
    readonly OrderedDictionary<string, Section> sectionsMap = [];
    readonly Dictionary<Type, Widget> widgetsMap = [];
    Section? currentSection;

    public void AddSection(Section section)
    {
        // On a duplicate name the first section stays in the map.
        if (!sectionsMap.TryAdd(section.name, section))
            Log.Error($"View with name <b>{section.name}</b> already exists!");
    }

    /// <summary>Until <see cref="EndGroup"/>, new widgets go into that section.</summary>
    public void BeginGroup(string sectionName)
    {
        if (sectionsMap.TryGetValue(sectionName, out var section))
            currentSection = section;
        else
            Log.Error($"Section with name <b>{sectionName}</b> does not exists!");
    }

    public void EndGroup()
    {
        if (currentSection is null)
            Log.Error("Attempt to end group without BeginGroup!");
        currentSection = null;
    }

    /// <summary>
    /// Null means that there was no section at all or no template for the class, and both cases
    /// have been logged by then. The section is checked first, so without one the template is not
    /// looked up.
    /// </summary>
    public T? AddWidget<T>(string? label = null) where T : Widget =>
        (currentSection ?? FallbackSection(typeof(T))) is { } section && TemplateOf<T>() is { } template
            ? section.AddWidget<T>(template, label)
            : null;

    public bool TryAddWidget<T>([NotNullWhen(true)] out T? widget, string? label = null) where T : Widget =>
        (widget = AddWidget<T>(label)) is not null;

    public bool TryAddOverlayWidget<T>([NotNullWhen(true)] out T? overlayWidget) where T : OverlayWidget
    {
        overlayWidget = TemplateOf<T>()?.Instantiate(overlayVisualRoot);
        if (overlayWidget is null)
            return false;
        overlayWidget.Entity.LocalPosition = Vector3.Zero;
        // The index is the count before adding, so the first overlay gets 0 and the next gets 1.
        overlayWidget.Initialize(overlayWidgets.Count);
        overlayWidgets.Add(overlayWidget);
        return true;
    }

    void RegisterSections()
    {
        foreach (var section in Resources.Load<SectionsCollection>(nameof(SectionsCollection))?.Items ?? [])
        {
            tabControl.AddSection(section, out var page);
            // The section needs its page before any widget is added, because Section.AddWidget
            // places widgets inside that container.
            section.SetSectionContainer(page);
            AddSection(section);
        }
        // Runs after the loop because it makes buttons for the sections added so far and then
        // selects the first tab.
        tabControl.Initialize();
    }

    void RegisterWidgets()
    {
        foreach (var template in Resources.Load<WidgetsCollection>(nameof(WidgetsCollection))?.Items ?? [])
            widgetsMap[template.GetType()] = template;
    }

    /// <summary>
    /// Keeps a widget created outside a group usable by placing it in the first registered section;
    /// null if there are none.
    /// </summary>
    Section? FallbackSection(Type widget)
    {
        Log.Error($"Attempt to create {widget.Name} without section!");
        var first = sectionsMap.Values.FirstOrDefault();
        if (first is not null)
            Log.Warning($"New widget was placed in the \"{first.name}\" section.");
        return first;
    }

    T? TemplateOf<T>() where T : Widget
    {
        if (!widgetsMap.TryGetValue(typeof(T), out var template))
            Log.Error($"The developer panel has no template for {typeof(T).Name}.");
        return (T?)template;
    }
}
