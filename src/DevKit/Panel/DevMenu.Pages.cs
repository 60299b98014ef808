/*
 * Finds the page classes by reflection, then creates, injects and fills them in a fixed order.
 * BuildPages runs at launch, and OnSceneLoaded later either injects the existing pages again or,
 * if building was put off for want of a context, tries it once more.
 */
using System.Reflection;

namespace Tessary.DevPanel;

public sealed partial class DevMenu
{
    List<DevMenuBehaviour>? behaviours;

    /// <summary>
    /// A page without the attribute counts as order 0, so negative orders come before it and
    /// positive ones after.
    /// </summary>
    static IEnumerable<Type> PageClasses => typeof(DevMenuBehaviour).GetImplementations()
        .OrderBy(page => page.GetCustomAttribute<PageOrderAttribute>()?.Order ?? 0)
        .ThenBy(page => page.Name, StringComparer.Ordinal);

    /// <summary>False if the pages need a context and the scene has none.</summary>
    static bool TryFindContext(out ISceneContext? context)
    {
        context = Settings.UseSceneInjection ? World.Find<ISceneContext>() : null;
        if (context is not null || !Settings.UseSceneInjection)
            return true;
        Log.Error("The injection context for the developer panel's pages was not found.");
        return false;
    }

    static void Inject(ISceneContext? context, DevMenuBehaviour page, Action<string> report)
    {
        try
        {
            // With injection turned off the context is null and this does nothing. A failure is
            // only reported, so the page still gets its widgets.
            context?.Inject(page);
        }
        catch (Exception exception)
        {
            report($"{page.GetType().Name} could not be injected: {exception}");
        }
    }

    void BuildPages()
    {
        if (!TryFindContext(out var context))
            return;
        // Set only once the context question is settled. While it is null, the next scene load
        // tries to build again.
        behaviours = [];
        // A page that throws must not take the others with it.
        foreach (var pageClass in PageClasses)
            Log.Guard(pageClass, type => BuildPage(type, context));
    }

    void BuildPage(Type pageClass, ISceneContext? context)
    {
        var page = (DevMenuBehaviour)Activator.CreateInstance(pageClass)!;
        page.Initialize(this);
        Inject(context, page, Log.Error);
        page.SetWidgets();
        // Comes last, so a page that threw while being filled is not injected again on later scene
        // loads.
        behaviours!.Add(page);
    }

    void OnSceneLoaded()
    {
        if (behaviours is null)
            BuildPages();
        else if (TryFindContext(out var context))
            behaviours.ForEach(page => Inject(context, page, Log.Warning));
    }
}
