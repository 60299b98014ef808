using System.Globalization;

namespace Wishnook.Game.Economy;

/// <summary>Shows one currency's balance.</summary>
public sealed class Wallet : Component
{
    public Label txtValue = null!;
    public bool onClickOpenShop = true;

    /// <summary>The HUD's own, in a row with a group of its own. While a window shows a wallet, the row gives way to it.</summary>
    public bool onHud;

    /// <summary>A scene with a shop binds this to opening it at that currency.</summary>
    public event Action<CurrencyType>? ShopRequested;

    public CurrencyType CurrencyType { get; init; }

    /// <param name="value">Negative for the balance, which a frozen wallet does not take.</param>
    public void UpdateValue(float value = -1)
    {
        if (value < 0 && !WalletsManager.Instance.IsAutoupdateActive(CurrencyType))
            return;
        txtValue.Text = (value < 0 ? CurrencyManager.Instance.GetCurrencyValue(CurrencyType) : value).ToString("F0", CultureInfo.InvariantCulture);
    }

    public void OpenShop()
    {
        if (onClickOpenShop)
            ShopRequested?.Invoke(CurrencyType);
    }

    protected override void OnEnable()
    {
        UpdateValue();
        if (!onHud)
            WalletsManager.Instance.Cover(this, shows: true);
    }

    protected override void OnDisable()
    {
        if (!onHud)
            WalletsManager.Existing?.Cover(this, shows: false);
    }

    protected override void OnStart() => WalletsManager.Instance.AddWallet(this);
}
