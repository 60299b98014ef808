namespace Wishnook.Game.Economy;

/// <summary>Keeps the wallets current, or frozen while a reward is still flying toward them.</summary>
public sealed class WalletsManager : AbstractSingleton<WalletsManager>
{
    readonly Dictionary<CurrencyType, WalletsData> _wallets = [];
    CurrencyManager? currencies;

    public void AddWallet(Wallet wallet)
    {
        var type = wallet.CurrencyType;
        if (!_wallets.TryGetValue(type, out var data))
            _wallets[type] = data = new();
        if (!data.Wallets.Contains(wallet))
            data.Wallets.Add(wallet);
        var inFlight = data.isAutoUpdate ? 0 : CurrencyManager.Instance.GetLastTransaction(type);
        wallet.UpdateValue(MathF.Max(CurrencyManager.Instance.GetCurrencyValue(type) - inFlight, 0));
    }

    public bool IsAutoupdateActive(CurrencyType type) => _wallets.GetValueOrDefault(type)?.isAutoUpdate ?? true;

    public void SetWalletsAutoupdateStatus(CurrencyType type, bool status)
    {
        _wallets.GetValueOrDefault(type)?.isAutoUpdate = status;
        Refresh(type);
    }

    protected override void Initialize()
    {
        currencies = CurrencyManager.Instance;
        currencies.OnCurrencyValueChange += Refresh;
    }

    protected override void OnDestroy() => currencies?.OnCurrencyValueChange -= Refresh;

    void Refresh(CurrencyType type)
    {
        if (_wallets.GetValueOrDefault(type) is { isAutoUpdate: true } data)
            data.Wallets.ForEach(static wallet => wallet.UpdateValue());
    }

    sealed class WalletsData
    {
        public bool isAutoUpdate = true;

        public List<Wallet> Wallets
        {
            get
            {
                field.RemoveAll(static wallet => !wallet.IsAlive());
                return field;
            }
        } = [];
    }
}
