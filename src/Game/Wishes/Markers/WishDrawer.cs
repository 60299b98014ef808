/*
 * Fills a panel with a wish's icon, or clears the icon and writes "Unknown" when the wish is null
 * or no longer alive; showing the panel is a separate call.
 */
namespace Wishnook.Game.Wishes;

/// <summary>A panel that shows one wish.</summary>
public sealed class WishDrawer : Component
{
    public Entity panel = null!;
    public Image imgWish = null!;
    public Label? lblWish;
    public Entity? alert;

    public void SetWish(Wish? wish)
    {
        imgWish.Sprite = wish.IfAlive()?.icon;
        if (wish.IsAlive())
            alert?.ActiveSelf = true;
        else
            lblWish?.Text = "Unknown";
    }

    public void Show(bool state) => panel.ActiveSelf = state;

    public bool IsShown() => panel.ActiveSelf;
}
