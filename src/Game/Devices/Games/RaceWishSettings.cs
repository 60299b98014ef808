namespace Wishnook.Game.Devices;

/// <summary>The start of the race track. A pet that is brought here races the one that waits, or runs a lap by itself.</summary>
public sealed class RaceWishSettings : InterfaceApplyItem
{
    const float CountdownSeconds = 0.5f;

    public Waypoints mainLine = null!, secondLine = null!;
    public Entity secondPetPos = null!;

    /// <summary>The rival's wish.</summary>
    public PetRaceWish wishTemplate = null!;

    public event Action? onStarted, onWon;

    public PetRaceWish? firstWish { get => field.IfAlive(); set; }
    public PetRaceWish? secondWish { get => field.IfAlive(); private set; }
    public bool HasBothRacers => firstWish is not null && secondWish is not null;

    public override bool CanApply(Item? item) => item?.Get<Pet>() is not null && secondWish is null;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (item?.Get<Pet>() is not { } pet)
            return;
        holder.Remove();
        pet.Entity.TakePoseOf(secondPetPos);
        if (secondWish is not null || pet.Get<Wish>() is not null)
            return;

        secondWish = WishesManager.Instance.ScheduleWish(wishTemplate, pet, silent: true) as PetRaceWish;
        if (firstWish is { IsWaitingForRival: true })
            Tween.DelayedCall(this, CountdownSeconds, StartRace);
        else
            secondWish?.StartNow(secondLine);
    }

    /// <summary>Either racer may have been taken away during the countdown.</summary>
    public void StartRace()
    {
        secondWish?.StartNow(secondLine);
        if (secondWish is null || firstWish is not { IsWaitingForRival: true })
            return;
        firstWish.StartNow(mainLine);
        PlaySound(AudioClipID.racing_start);
        onStarted?.Invoke();
    }

    public void AnnounceWinner() => onWon?.Invoke();
}
