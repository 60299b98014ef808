namespace Wishnook.Game.Economy;

/// <summary>Keeps the wallets current, or frozen while a reward is still flying toward them.</summary>
public sealed class WalletsManager : AbstractSingleton<WalletsManager>
{
    readonly Dictionary<CurrencyType, WalletsData> _wallets = [];
    readonly HashSet<Wallet> covers = [];
    CurrencyManager? currencies;

    public void AddWallet(Wallet wallet)
    {
        var type = wallet.CurrencyType;
        if (!_wallets.TryGetValue(type, out var data))
            _wallets[type] = data = new();
        if (!data.Wallets.Contains(wallet))
            data.Wallets.Add(wallet);
        if (wallet.onHud)
            GiveWay(wallet, covers.Count > 0);
        var inFlight = data.isAutoUpdate ? 0 : CurrencyManager.Instance.GetLastTransaction(type);
        wallet.UpdateValue(MathF.Max(CurrencyManager.Instance.GetCurrencyValue(type) - inFlight, 0));
    }

    /// <summary>A window's wallet that shows or goes. The HUD's wallets hide while any shows, so that one of each is seen.</summary>
    public void Cover(Wallet wallet, bool shows)
    {
        if (shows)
            covers.Add(wallet);
        else
            covers.Remove(wallet);
        covers.RemoveWhere(static cover => !cover.IsAlive() || !cover.IsActive);
        foreach (var hud in _wallets.Values.SelectMany(static data => data.Wallets).Where(static wallet => wallet.onHud))
            GiveWay(hud, covers.Count > 0);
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

    // By the group that holds the HUD's wallets together: a pressable wallet's own group is its press effect's.
    static void GiveWay(Wallet hud, bool hidden)
    {
        if (hud.Entity.Parent?.Get<UiGroup>() is { } group)
            (group.Alpha, group.TakesPointer) = hidden ? (0f, false) : (1f, true);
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
