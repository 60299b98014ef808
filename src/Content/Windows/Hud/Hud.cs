using Wishnook.Content.Scenes;
using static Wishnook.Game.Menus.ProgressionMarkerControl;

namespace Wishnook.Content.Windows;

/// <summary>
/// The HUD's map: the level ring and the wallets at the upper left, the wishes below them, round buttons down the right,
/// the player's controls in the lower corners and the banner between those. The middle stays clear.
/// </summary>
public sealed class Hud
{
    const float Margin = 16, ButtonSize = 66;

    /// <summary>Any more would reach the action buttons; a second column starts instead.</summary>
    const int ButtonsInColumn = 5;

    /// <summary>What the stick at the lower left needs.</summary>
    const float StickHeight = 200;

    readonly UiRect sideButtons;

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

        sideButtons = scene.Canvas.AddArea("HUDRight").At(Anchor.TopRight, -Margin, -Margin).Fitted();
        sideButtons.Entity.Add(new GridLayout { Rows = ButtonsInColumn, CellSize = new(ButtonSize), Spacing = new(8) });
        sideButtons.Entity.SiblingIndex = scene.WindowLayer.SiblingIndex;
        layer.Entity.Add(new SafeArea { leftSide = [Ring.Button.Rect, wallets.Rect, WishArea], rightSide = [sideButtons] });
    }

    public LevelRing Ring { get; }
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

    /// <summary>The next round button at the right, which says what it is under the pointer. There is room for ten.</summary>
    public Button AddSideButton(string name, string term, Sprite icon, Color color)
    {
        var button = sideButtons.AddRoundButton(icon, color, ButtonSize).Named(name).OnHud($"{name} button");
        button.AddTooltip(term);
        return button;
    }
}
