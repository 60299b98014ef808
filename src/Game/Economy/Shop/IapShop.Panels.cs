/*
 * Shows a success panel for each grant, one at a time. The public Show methods queue an action
 * through Request, DequeueNext runs it, and the panel's OnHidden event brings on the next.
 * Currency panels send icons flying to a wallet whose automatic update is held meanwhile, whereas
 * a hearts panel fades the shop, pays the score and closes the window. The isBusy flag guards the
 * queue, so every path that ends a panel has to clear it or call DequeueNext.
 */
namespace Wishnook.Game.Economy;

// Every grant is celebrated by a panel. While one is up, the next waits.
public sealed partial class IapShop
{
    /// <summary>Hearts are added only as their panel shows. Until then they are saved here, and paid at the next start.</summary>
    const string HeartsOwedKey = "IapShop:heartsOwed";

    public GameController gameController = null!;
    public Entity imgTicketsWalletIcon = null!, imgBallsWalletIcon = null!, flyParent = null!;
    public float hideFadeShopDuration = 0.5f;

    readonly Queue<Action> queue = [];
    /// <summary>
    /// The alphas as authored, by which each fade step is multiplied.
    /// </summary>
    readonly Dictionary<Graphic, float> shopGraphicsAlpha = [];
    Tween? fade;

    public bool isBusy { get; private set; }
    public PanelSuccessPurchased? pnlPurchaseInfo { get => field.IfAlive(); private set; }

    public void ShowTicketsPurchase(ShopItemCard card, int flyCount) =>
        Request(() => ShowCurrencyPanel(card, flyCount, CurrencyType.Ticket, imgTicketsWalletIcon));

    public void ShowBallsPurchase(ShopItemCard card, int flyCount) =>
        Request(() => ShowCurrencyPanel(card, flyCount, CurrencyType.Balls, imgBallsWalletIcon));

    public void ShowHeartsPurchase(ShopItemCard card, int progress)
    {
        // Adds to what is already owed, since several purchases can wait at once: 5 and then 3
        // make 8, and the first panel pays 5 and leaves 3.
        Prefs.SetInt(HeartsOwedKey, Prefs.GetInt(HeartsOwedKey) + progress);
        Request(() => ShowHeartsPanel(card, progress));
    }

    public void ShowImagePurchase(ShopItemCard card) =>
        Request(() => ShowPurchaseInfoPanel(card, onShown: static panel => panel.PlayHide(), onHidden: DequeueNext));

    static void ReleaseWallets()
    {
        // Both wallets are released, whichever one the panel held.
        WalletsManager.Instance.SetWalletsAutoupdateStatus(CurrencyType.Ticket, true);
        WalletsManager.Instance.SetWalletsAutoupdateStatus(CurrencyType.Balls, true);
    }

    static void Dress(PanelSuccessPurchased panel, ShopItemCard card)
    {
        panel.Image.Sprite = card.Sprite;
        panel.Text.Text = card.TxtHeader.Text;
    }

    void Request(Action show)
    {
        queue.Enqueue(show);
        if (!isBusy)
            DequeueNext();
    }

    void DequeueNext()
    {
        // Set before the action runs, so a request made during it waits its turn. An empty queue
        // gives no action and clears the flag.
        isBusy = queue.TryDequeue(out var show);
        show?.Invoke();
    }

    /// <summary>Without a template there is no panel, and the queue moves on.</summary>
    PanelSuccessPurchased? ShowPurchaseInfoPanel(ShopItemCard? card, Action<PanelSuccessPurchased> onShown, Action onHidden)
    {
        if (card?.SuccessPanelTemplate is not { } template)
        {
            Log.Error("There is no PanelSuccessPurchased!");
            DequeueNext();
            return null;
        }

        // The handlers are attached before the panel is activated, so none of its events can come
        // too early to be heard.
        var panel = pnlPurchaseInfo = template.Instantiate(Entity);
        panel.OnShown += () => onShown(panel);
        panel.OnHidden += onHidden;
        panel.Entity.ActiveSelf = true;
        return panel;
    }

    void ShowCurrencyPanel(ShopItemCard card, int flyCount, CurrencyType type, Entity walletIcon)
    {
        if (ShowPurchaseInfoPanel(card, FlyToWallet, DequeueNext) is not { } created)
            return;
        WalletsManager.Instance.SetWalletsAutoupdateStatus(type, false);
        Dress(created, card);

        void FlyToWallet(PanelSuccessPurchased panel)
        {
            SoundManager.Instance.PlayUiSound(AudioClipID.points_collect);
            FlyingCoins.Instance.Run(flyCount, walletIcon, panel.Image.Entity, walletIcon, unscaledTime: true, flyParent,
                onLastItemFlyComplete: () =>
                {
                    ReleaseWallets();
                    // A tap may have destroyed the panel while the icons were still flying.
                    panel.IfAlive()?.PlayHide();
                });
        }
    }

    void ShowHeartsPanel(ShopItemCard card, int progress)
    {
        if (ShowPurchaseInfoPanel(card, Pay, Leave) is not { } created)
        {
            // With no panel there is no OnShown to pay the hearts, so they are paid here.
            PayHearts(progress);
            return;
        }

        Dress(created, card);
        fade = Tween.Value(this, 1, 0, hideFadeShopDuration, ScaleAlphas).Eased(Ease.Linear).Unscaled();

        void Pay(PanelSuccessPurchased panel)
        {
            SoundManager.Instance.PlayUiSound(AudioClipID.points_collect);
            PayHearts(progress);
            ReleaseWallets();
            panel.PlayHide();
        }

        void Leave()
        {
            // The queue does not move on here, because the shop is hidden. Whatever still waits is
            // shown by the next Open or the next request.
            CloseForced();
            isBusy = false;
        }
    }

    void PayHearts(int progress)
    {
        if (progress <= 0)
            return;
        // The debt is lowered before the score is added, and never falls below zero.
        Prefs.SetInt(HeartsOwedKey, Math.Max(Prefs.GetInt(HeartsOwedKey) - progress, 0));
        gameController.AddScore(progress);
    }

    void RememberAlphas()
    {
        // Taken once at creation, so a panel instantiated later is not listed and stays visible
        // while the shop fades.
        foreach (var graphic in Entity.GetAllInChildren<Graphic>(includeInactive: true))
            shopGraphicsAlpha[graphic] = graphic.Alpha;
    }

    void RestoreAlphas()
    {
        fade?.Kill();
        ScaleAlphas(1);
    }

    void ScaleAlphas(float share)
    {
        // Scales the remembered alpha and not the current one, so steps do not compound: 0.8 at a
        // share of 0.5 is 0.4, and a share of 1 restores it exactly.
        foreach (var (graphic, alpha) in shopGraphicsAlpha)
            graphic.Alpha = alpha * share;
    }
}
