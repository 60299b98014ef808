namespace Wishnook.Game.Menus;

// The cards on the HUD, one for each delivery that is not silent.
public sealed partial class DeliveryMenu
{
    public DeliveryCard cardTemplate = null!;

    /// <summary>The season pass's panel, over which the cards can be pressed too.</summary>
    public Entity? passPanel;

    /// <summary>Hidden ones are used again.</summary>
    readonly List<DeliveryCard> deliveries = [];

    /// <summary>Those with a card that have come, in the order in which they did.</summary>
    readonly List<Delivery> delivered = [];

    /// <summary>The season pass draws the delivery on its bar.</summary>
    public event Action<Delivery>? CardAdded;

    public event Action? ClosePassRequested;

    bool IsPassOpen => passPanel is { IsActive: true };

    public DeliveryCard GetCard()
    {
        var card = deliveries.FindOrCopy(free => !free.Entity.ActiveSelf, cardTemplate);
        card.Entity.ActiveSelf = true;
        return card;
    }

    public DeliveryCard? GetCard(Delivery d) => deliveries.Find(card => card.Entity.ActiveSelf && card.delivery == d);

    internal void OpenFromCard(Delivery delivery)
    {
        if (IsPassOpen)
            ClosePassRequested?.Invoke();
        Open(delivery);
    }

    void FollowDeliveries()
    {
        var manager = DeliveryManager.Instance;
        manager.onAddDelivery += delivery => AddCard(delivery, fullScale: IsPassOpen);
        manager.onDelivered += OnArrived;
        manager.onRemoveDelivery += OnRemoved;
        manager.Deliveries.ForEach(delivery => AddCard(delivery, fullScale: true));
        Events<GameEvents>.AddListener<string>(GameEvents.OnMenuClosed, OnMenuClosed);
    }

    void AddCard(Delivery delivery, bool fullScale)
    {
        if (delivery.silent)
            return;
        var card = GetCard();
        card.SetUp(delivery);
        if (fullScale)
            card.Entity.LocalScale = Vector3.One;
        CardAdded?.Invoke(delivery);
        if (delivery.delivered)
            OnArrived(delivery);
    }

    void OnArrived(Delivery delivery)
    {
        if (GetCard(delivery) is not { } card)
            return;
        card.Delivered();
        if (!delivered.Contains(delivery))
            delivered.Add(delivery);
    }

    void OnRemoved(Delivery delivery)
    {
        GetCard(delivery)?.Entity.ActiveSelf = false;
        delivered.Remove(delivery);
    }

    // Deliveries are held back while the level-up window shows them.
    void OnMenuClosed(string viewId)
    {
        if (viewId != "LevelUpMenu")
            return;
        foreach (var card in deliveries)
        {
            card.Entity.LocalScale = Vector3.One;
            card.delivery?.paused = false;
        }
    }
}
