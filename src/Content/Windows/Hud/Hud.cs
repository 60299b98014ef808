using Wishnook.Content.Scenes;
using static Wishnook.Game.Menus.ProgressionMarkerControl;

namespace Wishnook.Content.Windows;

/// <summary>
/// The HUD's map: the level ring and the wallets at the upper left, the wishes below them, round buttons down the right,
/// the player's controls in the lower corners and the banner between those. The middle stays clear.
/// </summary>
public sealed class Hud
{
    const float Margin = 16;

    /// <summary>What the stick at the lower left needs.</summary>
    const float StickHeight = 200;

    public Hud(PlayScene scene)
    {
        var layer = scene.HudLayer.Rect;
        Ring = new(layer);
        Ring.Marker.currentLocation = scene is HouseScene ? Location.House : Location.Forest;
        Ring.Button.CenteredAt(Anchor.TopLeft, Margin + LevelRing.Size / 2, -Margin - LevelRing.Size / 2).OnHud();

        var wallets = layer.AddRow(22).Named("Wallets").At(Anchor.TopLeft, LevelRing.Size + 2.5f * Margin, -Margin - 12).OnHud();
        wallets.Entity.Add<UiGroup>();
        Tickets = wallets.AddWallet(CurrencyType.Ticket, opensShop: scene is HouseScene, onHud: true);
        Balls = wallets.AddWallet(CurrencyType.Balls, opensShop: scene is HouseScene, onHud: true);

        WishArea = layer.AddArea("HUDLeft").Stretch(new(Margin, StickHeight, 0, LevelRing.Size + 2 * Margin));
        (WishArea.Pivot, WishArea.AnchorMax, WishArea.Width) = (Anchor.TopLeft, Anchor.TopLeft, 280);
        WishArea.AnchoredPosition = new(Margin, -LevelRing.Size - 2 * Margin);

        var side = scene.Canvas.AddArea("HUDRight").At(Anchor.TopRight, -Margin, -Margin).Fitted();
        SideButtons = new(side);
        side.Entity.SiblingIndex = scene.WindowLayer.SiblingIndex;
        layer.Entity.Add(new SafeArea { leftSide = [Ring.Button.Rect, wallets.Rect, WishArea], rightSide = [side] });
    }

    public LevelRing Ring { get; }
    public SideButtons SideButtons { get; }
    public Wallet Tickets { get; }
    public Wallet Balls { get; }

    /// <summary>For the wish list: 280 wide and at least 360 high.</summary>
    public UiRect WishArea { get; }

    /// <summary>What a new player is spared until the first wishes are done.</summary>
    public List<Entity> Postponed { get; } = [];

    public T Postpone<T>(T piece) where T : Component
    {
        Postponed.Add(piece.Entity);
        return piece.Hidden();
    }

    /// <inheritdoc cref="SideButtons.Add"/>
    public Button AddSideButton(string name, string term, Sprite icon, Color color) => SideButtons.Add(name, term, icon, color);
}
