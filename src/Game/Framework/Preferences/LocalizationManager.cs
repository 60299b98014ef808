/*
 * Keeps registered objects in order of arrival, with none in twice.
 */
namespace Jorn.Localization;

public interface ILocalizable
{
    void Localize();
}

/// <summary>A register of what can be localised.</summary>
public sealed class LocalizationManager : AbstractSingleton<LocalizationManager>
{
    readonly List<ILocalizable> localizables = [];

    /// <summary>
    /// A view of the live list: registering a new object while looping over it makes the loop
    /// throw.
    /// </summary>
    public IReadOnlyList<ILocalizable> Localizables => localizables;

    public void Register(ILocalizable localizable)
    {
        if (!localizables.Contains(localizable))
            localizables.Add(localizable);
    }

    public void Unregister(ILocalizable localizable) => localizables.Remove(localizable);
}
