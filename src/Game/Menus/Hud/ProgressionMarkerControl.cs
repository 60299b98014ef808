namespace Wishnook.Game.Menus;

/// <summary>The dot beside the level ring that says there is something to use: a ball at home, a catch in the forest.</summary>
public sealed class ProgressionMarkerControl : Component
{
    public Location currentLocation;
    public Image hasItemMarker = null!;

    CurrencyManager? currencies;

    public enum Location { House, Forest }

    public void CheckPetsBoxes()
    {
        if (PetsManager.Instance.BoxesCount > 0)
            hasItemMarker.Entity.ActiveSelf = true;
    }

    /// <summary>The forest binds its catches to this.</summary>
    public void OnPetCaught() => hasItemMarker.Entity.ActiveSelf = true;

    protected override void OnStart()
    {
        if (currentLocation != Location.House)
            return;
        currencies = CurrencyManager.Instance;
        currencies.OnCurrencyValueChange += OnCurrencyChanged;
        OnCurrencyChanged(CurrencyType.Balls);
    }

    protected override void OnDestroy() => currencies?.OnCurrencyValueChange -= OnCurrencyChanged;

    void OnCurrencyChanged(CurrencyType type)
    {
        if (type == CurrencyType.Balls)
            hasItemMarker.Entity.ActiveSelf = currencies!.GetCurrencyValue(type) > 0;
    }
}
