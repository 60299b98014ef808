namespace Wishnook.Game.Forest;

/// <summary>Keeps a ball in the player's hand while there are any. Only a catch uses one up.</summary>
public sealed class MonsterBallsManager : AbstractSingleton<MonsterBallsManager>
{
    // A caught pet teleports here, out of sight.
    static readonly Vector3 Away = new(0, -1000, 0);

    public TakeItemAbility taker = null!;
    public MonsterBall ballPrefab = null!;

    readonly List<Pet> warpingPets = [], toRemove = [];
    readonly List<MonsterBall> balls = [];
    MonsterBall? currBall;

    /// <summary>Whole balls.</summary>
    public static int BallsCount => (int)CurrencyManager.Instance.GetCurrencyValue(CurrencyType.Balls);

    public MonsterBall GetBall()
    {
        var ball = ballPrefab.Instantiate();
        ball.Entity.ActiveSelf = true;
        ball.onCatch += OnPetCatched;

        // Raised by a put as well as by a throw; either way the ball is gone.
        ball.onThrow += (_, _) => StartRoutine(HandOutNext());
        balls.RemoveAll(old => !old.IsAlive());
        balls.Add(ball);
        return ball;
    }

    protected override void Initialize()
    {
        Events<GameEvents>.AddListener<Pet>(GameEvents.OnPetWarped, OnPetWarped);
        CurrencyManager.Instance.OnCurrencyValueChange += OnCurrencyChanged;
    }

    // By now the hands are ready for it.
    protected override void OnStart() => HandOut();

    protected override void LateUpdate()
    {
        // Every frame, because a teleport that was already under way clears the flag as it ends.
        foreach (var pet in warpingPets)
            pet.Require<PetAI>().condition.teleporting = true;
        foreach (var pet in toRemove)
            pet.Entity.ActiveSelf = false;
        toRemove.Clear();
    }

    protected override void OnDisable()
    {
        Events<GameEvents>.RemoveListener<Pet>(GameEvents.OnPetWarped, OnPetWarped);
        CurrencyManager.Existing?.OnCurrencyValueChange -= OnCurrencyChanged;
    }

    MonsterBall? HandOut()
    {
        if (BallsCount <= 0 || taker.currentItem is not null)
            return null;
        taker.Take(currBall = GetBall());
        return currBall;
    }

    IEnumerator HandOutNext()
    {
        yield return Wait.Until(() => !taker.animating);
        HandOut()?.Appear();
    }

    void OnCurrencyChanged(CurrencyType type)
    {
        if (!currBall.IsAlive())
            HandOut();
    }

    void OnPetCatched(Pet pet)
    {
        if (warpingPets.Contains(pet) || toRemove.Contains(pet))
            return;
        ForestSceneManager.Instance.PetCatched(pet);
        pet.initialPosition = Away;
        warpingPets.Add(pet);
        CurrencyManager.Instance.SubtractCurrencyValue((CurrencyType.Balls, 1));
        if (BallsCount <= 0)
            TakeBallsAway();
    }

    void TakeBallsAway()
    {
        currBall.IfAlive()?.onDisappeared += EmptyHands;
        foreach (var ball in balls.Where(ball => ball.IsAlive()))
            ball.Disappear();
        currBall = null;
    }

    void EmptyHands(MonsterBall ball)
    {
        if (taker.currentItem == ball)
            taker.Remove();

        // Another may have been bought while this one shrank.
        HandOut();
    }

    void OnPetWarped(Pet pet)
    {
        if (warpingPets.Remove(pet))
            toRemove.Add(pet);
    }
}
