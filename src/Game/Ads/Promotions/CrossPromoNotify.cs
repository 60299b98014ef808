namespace Wishnook.Game.Ads;

/// <summary>The HUD button of the promotion window, which wears a badge until it is first used.</summary>
public sealed class CrossPromoNotify : Component
{
    const string SeenKey = "CrossPromoNotify";

    public Entity notify = null!;

    public void Clicked()
    {
        notify.ActiveSelf = false;
        Prefs.SetFlag(SeenKey);
        UIManager.Instance.Show<CrossPromoMenu>();
    }

    protected override void OnStart() => notify.ActiveSelf &= !Prefs.GetFlag(SeenKey);
}
