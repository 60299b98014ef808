namespace Wishnook.Game.House;

/// <summary>Keeps each room locked until the season pass has reached its key, and then brings its places and wishes into play.</summary>
public sealed class DoorsManager : Component
{
    /// <summary>Where a locked door's text is split: a backslash and an n, not a line break.</summary>
    public const string Marker = @"\n";

    const float AnnounceAfterSeconds = 2.5f;

    /// <summary>Near enough to a new door that it needs no pointing out.</summary>
    const float ArrivedWithin = 2.5f;

    /// <summary>A room's place in the list is its number in the save.</summary>
    public List<DoorSettings> settings = [];

    public FirstPersonController player = null!;
    public Orvelle orvelle = null!;

    /// <summary>Where a new door's pointer floats, from the door.</summary>
    public Vector3 markerShift;

    // Rooms whose announcement is on its way in this house.
    readonly HashSet<int> announcing = [];

    public static string AnnouncedKey(int room) => $"NewRoomShowed{room}";

    public void CheckOpenedDoors()
    {
        foreach (var (index, room) in settings.Index())
        {
            if (room.reward is null || orvelle.Score < room.reward.score)
            {
                Lock(room);
                continue;
            }

            Unlock(room);
            AnnounceOnce(room, index);
        }
    }

    public void OnDisabledDoorTry(Door door)
    {
        var room = settings.FindLast(room => room.reward is not null && room.door == door);
        var missing = room?.reward!.score - orvelle.Score ?? 0;
        var text = Translations.Get(door.closedDescrKey);
        var split = text.IndexOf(Marker, StringComparison.Ordinal);
        var (message1, message2) = split >= 1
            ? (text[..split], text[(split + Marker.Length)..])
            : (text.Replace(Marker, $" {missing} "), "");
        room?.description?.GetDescription(room, ref message1, ref message2);
        UIManager.Instance.GetView<ClosedDoorMenu>()?.SetDescr(message1, message2, missing);
        UIManager.Instance.Show<ClosedDoorMenu>();
    }

    /// <summary>Points the player to the door of a room that has opened, until they come up to it.</summary>
    public void PointTo(string roomKey)
    {
        if (settings.Find(room => room.reward?.roomKey == roomKey)?.door is { } door)
            StartRoutine(PointUntilReached(door));
    }

    protected override void OnCreate()
    {
        if (orvelle.marksCreated)
            ResolveRewards();
        else
            orvelle.onMarksCreated += ResolveRewards;
        orvelle.onNewMarkReached += CheckOpenedDoors;
    }

    protected override void OnStart() => Events<GameEvents>.AddListener<Door>(GameEvents.OnDisabledDoorTry, OnDisabledDoorTry);

    protected override void OnDisable() => Events<GameEvents>.RemoveListener<Door>(GameEvents.OnDisabledDoorTry, OnDisabledDoorTry);

    static void Lock(DoorSettings room)
    {
        if (room.door.isOpened)
            room.door.State(0);
        room.door.nmObstacle.Enabled = true;
        room.door.Disable(true);
        room.door.trigger.Entity.ActiveSelf = false;
        room.wasClosed = true;
        POIAreas.Instance.DisableArea(room.areaName);
    }

    // A room that opens during play has its wishes dealt next, so that the player gets to use it.
    static void OfferWishes(DoorSettings room)
    {
        room.wishes.ForEach(WishesManager.Instance.AddWish);
        if (!room.wasClosed)
            return;
        List<Wish> shuffled = [.. room.wishes];
        shuffled.Shuffle();
        shuffled.ForEach(wish => WishesManager.Instance.AddWishToPool(wish, first: false));
        room.wasClosed = false;
    }

    IEnumerator PointUntilReached(Door door)
    {
        var marker = TutorialManager.Instance.PointObject(door.Entity, markerShift);
        // Through walls too, and from the screen's edge while the door is out of view: the player may be rooms away.
        (marker.hide, marker.stickToEdge) = (false, true);
        yield return Wait.Until(() => (door.Entity.Position - player.Entity.Position).Flat.Length() < ArrivedWithin);
        TutorialManager.Instance.UnPointObject(door.Entity);
    }

    void ResolveRewards()
    {
        foreach (var room in settings)
            room.reward ??= (KeyReward?)RewardsManager.Instance.Get(room.rewardId);
        CheckOpenedDoors();
    }

    void Unlock(DoorSettings room)
    {
        var door = room.door;
        door.Disable(false);
        door.trigger.Entity.ActiveSelf = true;
        if (!door.isOpened && room.useSpecialState != 0)
            door.State(room.useSpecialState);
        else if (!door.isOpened)
            door.Switch((door.Entity.Position - player.Entity.Position).Flat.Normalized);
        door.blocked |= room.block;
        POIAreas.Instance.EnableArea(room.areaName);
        OfferWishes(room);
    }

    // The room counts as announced once its window is on show: a trip, a restart or a kill before that announces it again.
    void AnnounceOnce(DoorSettings room, int index)
    {
        var key = AnnouncedKey(index);
        var isNew = Prefs.GetInt(key) == 0;
        Log.Error($"[Key] Show door new menu? {index} {isNew}");
        if (!isNew || !announcing.Add(index))
            return;
        ScheduleManager.Instance.Schedule(this, AnnounceAfterSeconds, () =>
        {
            UIManager.Instance.GetView<NewRoomMenu>()?.SetReward(room.reward!, seen: () => Prefs.SetFlag(key));
            UIManager.Instance.Schedule<NewRoomMenu>();
        });
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, room.analyticKey);
    }

    public sealed class DoorSettings
    {
        public Door door = null!;
        public string rewardId = "";
        public KeyReward? reward;
        public List<Wish> wishes = [];
        public string areaName = "";

        /// <summary>The room was seen locked since the house was built.</summary>
        public bool wasClosed;

        public string analyticKey = "";

        /// <summary>The side to open to; at 0 the door opens away from the player.</summary>
        public int useSpecialState;

        public DoorDescriptionProvider? description;

        /// <summary>The player cannot work the opened door, so never set it on one that a pet closes.</summary>
        public bool block;
    }
}
