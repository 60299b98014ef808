/*
 * Draws deliveries as icons that move along the progress bar as their time runs out. Add puts a
 * delivery in a waiting list; Update draws it once it is no longer paused, moves the drawn ones
 * and destroys those with no time left. Update has to be called repeatedly, and it only reads the
 * time left, which is counted down elsewhere. Clicks go back to the track, which uses DrawnWith to
 * find the delivery behind an icon.
 */
namespace Wishnook.Game.Economy;

/// <summary>The pets on their way, each a truck that drives home along the pass's bar. A paused delivery waits to set out.</summary>
sealed class BarDeliveries(Orvelle track)
{
    readonly List<OrvelleDelivery> deliveries = [];
    readonly List<Delivery> unprocessedDeliveries = [];

    UiRect Bar => track.progressbar.Entity.Rect;

    public void Add(Delivery delivery)
    {
        // Both lists are checked, so a delivery added twice, waiting or already drawn, gets one
        // icon.
        if (!unprocessedDeliveries.Contains(delivery) && !deliveries.Exists(drawn => drawn.delivery == delivery))
            unprocessedDeliveries.Add(delivery);
    }

    public Delivery? DrawnWith(UiRect icon) => deliveries.Find(drawn => drawn.rt == icon)?.delivery;

    /// <summary>
    /// Covers drawn deliveries only, not waiting ones. It is evaluated lazily over the live list,
    /// which must not change while a caller loops over it.
    /// </summary>
    public IEnumerable<Delivery> Of(string rewardId) =>
        deliveries.Where(drawn => drawn.delivery.reward.id == rewardId).Select(drawn => drawn.delivery);

    public void Update()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = unprocessedDeliveries.Count - 1; i >= 0; i--)
        {
            if (unprocessedDeliveries[i].paused)
                continue;
            Draw(unprocessedDeliveries[i]);
            unprocessedDeliveries.RemoveAt(i);
        }

        for (var i = deliveries.Count - 1; i >= 0; i--)
        {
            deliveries[i].Update(Bar.Width);
            if (deliveries[i].delivery.timeLeftSeconds > 0)
                continue;
            deliveries[i].rt.Entity.Destroy();
            deliveries.RemoveAt(i);
        }
    }

    void Draw(Delivery delivery)
    {
        // Without a mark there is no starting point on the bar. Update still drops the delivery
        // from the waiting list, so it is not tried again.
        if (track.GetMark(delivery.reward.id) is not { } mark)
            return;
        mark.SetDelivery(delivery);
        var icon = track.deliveryTemplate.Instantiate(Bar.Entity);
        icon.Clicked += () => track.DeliveryClicked(icon.Rect);
        deliveries.Add(new(delivery, track.GetBarPos(mark.score), icon.Rect, icon.Entity.GetInChildren<Label>(includeInactive: true)!));
    }

    /// <param name="dist">Where on the bar it sets out from.</param>
    sealed record OrvelleDelivery(Delivery delivery, float dist, UiRect rt, Label lblTimer)
    {
        int shownSeconds = -1;

        /// <summary>
        /// Shrinks from dist to 0 as time runs out: with dist 0.6 and 25 of 100 seconds left it is
        /// 0.15, or 60 on a bar 400 wide.
        /// </summary>
        float progress => dist * Num.Share(0, delivery.initialTimeSec, delivery.timeLeftSeconds);

        public void Update(float barWidth)
        {
            rt.AnchoredPosition = rt.AnchoredPosition with { X = progress * barWidth };
            // The old value is read before the new one is assigned, so the label is rewritten only
            // when the whole second changes; starting at -1 forces the first write.
            if (shownSeconds != (shownSeconds = (int)delivery.timeLeftSeconds))
                lblTimer.Text = Utils.GetTimeStr(delivery.timeLeftSeconds);
        }
    }
}
