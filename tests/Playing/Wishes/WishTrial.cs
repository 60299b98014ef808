using Wishnook.Content.Tables;

namespace Wishnook.Playing.Wishes;

/// <summary>The real house with every room open, in which wishes come only when they are dealt.</summary>
public sealed class WishTrial : IDisposable
{
    const float LongestWalk = 120;
    const float LongestPerformance = 90;

    static readonly string[] household = ["chick", "wolf", "toadstool", "spider", "bat", "golem_ice", "bee", "sprout", "scorpion"];

    // A wish satisfied as it calls asked nothing of the player. Only these may be, by their scripts' ids.
    static readonly HashSet<string> satisfiedAsTheyCall =
    [
        "food", // The pet waits by its bowl only until the bowl is ready, and an automated one is ready at once.
        "drink", // The same, for the water bowl.
        "tray", // The pet waits only until the tray is clean.
        "sleep", // The pet waits only until the bed is clean.
        "dance", // The pet dances in the first frame in which the boom box is on, which it may be already.
        "attack", // The pet strikes as soon as the target is raised, which it may be already.
        "mattress", // Put on the mattress, the pet calls again and is satisfied at once, to watch the tour.
        "laser_chase", // The pointer deals it only to a pet that the dot has already reached.
    ];

    readonly WishScript script;
    readonly Dictionary<Wish, (int Frame, int Score)> calls = [];
    readonly Dictionary<Wish, int> satisfiedAt = [];

    /// <param name="seed">Also chooses which kinds of pet live in the house.</param>
    public WishTrial(WishScript script, int seed = 1)
    {
        this.script = script;
        string[] pets = [.. Enumerable.Range(seed, 3).Select(index => household[index % household.Length])];
        Game = PlaySession.InHouse(save => script.Prepare(save.WithPets(pets).AllRoomsOpen()), seed);
        Scheduler.disable = true;

        // Trials outlast the two minutes after which the house offers a rest, which stops time until it is closed.
        var unasked = Robot.IsInterruption;
        Robot.IsInterruption = window => unasked(window) || window is InterstitialMenu;
        foreach (var record in Scheduler.CharactersList)
            Drop(record.currentWish);
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishSatisfied, wish => satisfiedAt[wish] = Time.Frame);
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishActivated, wish => calls[wish] = (Time.Frame, Game.Score));
        Game.Step();
    }

    public PlaySession Game { get; }
    public Robot Robot => Game.Robot;

    static WishesManager Scheduler => WishesManager.Instance;

    public static WishTrial Of(string wishId, int seed = 1) => new(WishScript.For(wishId), seed);

    /// <summary>Takes a wish away, as the game does when its pet is archived or meets a door.</summary>
    public static void Drop(Wish? wish) => Scheduler.WishIsNotValid(wish, failWish: false, returnoPool: false);

    /// <summary>Gives one of the house's wishes voiced to the first pet that can have it, or to that pet, waiting until one can.</summary>
    public Wish Deal(string wishId, Pet? to = null) => WishDealer.Deal(wishId, LongestWalk, PlayOn, to: to);

    /// <summary>A wish that is dropped on the way, as at a closed door, is dealt again.</summary>
    public Wish AwaitCall(Wish wish)
    {
        for (var attempt = 0; attempt < 4; attempt++)
        {
            Robot.WaitUntil(() => !wish.IsAlive() || wish.wasActivated, LongestWalk, $"{wish} to call");
            if (wish.wasActivated)
                return wish;
            OpenDoorFor(wish.Get<OpenDoorWish>());
            wish = Deal(wish.wishId);
        }

        throw new TimeoutException($"{wish} is dropped every time. {Rng.DescribeDraws()}");
    }

    public Wish Summon() => script.Summon(this);

    /// <summary>Has the robot fulfil the wish, and throws unless it ends, pays its score once and leaves everybody free.</summary>
    public void Complete(Wish wish)
    {
        // A device that is ready fulfils a wish, which pays, in the very frame of the call.
        var scoreBefore = wish.IsDone() ? calls.GetValueOrDefault(wish).Score : Game.Score;
        if (script.NeedsPlayer(wish))
            script.Fulfil(Robot, wish);
        Robot.WaitUntil(() => !wish.IsAlive(), LongestPerformance, $"{wish} to end");
        if (satisfiedAt.TryGetValue(wish, out var frame) && frame == calls.GetValueOrDefault(wish).Frame
            && !satisfiedAsTheyCall.Contains(script.Id))
            throw new InvalidOperationException($"{wish} was satisfied in the very frame it called, before anybody could do a thing.");
        var paid = Game.Score - scoreBefore;
        if (script.PaysScore && (!satisfiedAt.ContainsKey(wish) || paid != ScoreOf(wish)))
            throw new InvalidOperationException($"{wish} ended as {wish.state} and paid {paid}, where its score is {ScoreOf(wish)}.");
        CheckEverybodyIsFree();
    }

    public void CheckEverybodyIsFree() => CheckEverybodyIsFree(Game);

    /// <summary>Waits until the player can walk, look, open windows and act, and every pet is its own again.</summary>
    public static void CheckEverybodyIsFree(PlaySession game)
    {
        var gates = GameActionsManager.Instance;
        game.Robot.WaitUntil(
            () => gates.playerMovement.IsActionAllowed() && gates.playerRotation.IsActionAllowed() && gates.lockInterface.IsActionAllowed()
                && game.Robot.Body.Require<CharacterController>().Enabled && game.Robot.Body.Require<InteractionCommunicator>().Enabled
                && !game.Robot.Hands.animating,
            seconds: 8,
            "the player to be free");
        foreach (var pet in World.FindAll<Pet>())
            game.Robot.WaitUntil(() => IsFree(pet), seconds: 40, $"{pet} to be free");
    }

    public void Dispose() => Game.Dispose();

    static bool IsFree(Pet pet) => pet.Require<Item>() is { busy: false } item
        && (item.holder is not null || (pet.body.Enabled && pet.Entity.Parent?.GetInParents<Interactable>() is null
            && pet.Require<CharacterController>().Enabled && pet.Get<Wish>() is null or OpenDoorWish));

    static int ScoreOf(Wish wish) => GameTables.Current.WishScores.TryGetInfo(wish.wishId, out var row)
        ? row.val
        : throw new InvalidOperationException($"{wish.wishId} has no row in the wish scores.");

    // Half a second, seeing to the windows that get in the way meanwhile.
    void PlayOn()
    {
        var until = Time.Frame + 30;
        Robot.WaitUntil(() => Time.Frame >= until, 1, "half a second of play");
    }

    void OpenDoorFor(OpenDoorWish? wish)
    {
        if (wish?.door is { isOpened: false } door)
            Robot.Act(door);
        Robot.WaitUntil(() => !wish.IsAlive(), LongestPerformance, "the pet at the door to go on");
    }
}
