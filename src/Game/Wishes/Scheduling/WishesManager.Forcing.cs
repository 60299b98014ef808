namespace Wishnook.Game.Wishes;

// Wishes that devices, tutorials, the pets' AI and the developer panel force on a pet or take from it.
public sealed partial class WishesManager
{
    /// <summary>At the limit, a forced wish comes silent or not at all. Silent wishes that have called count too.</summary>
    public bool IsFullOfVoicedWishes =>
        unclaimedScores + characters.Count(record => record.currentWish is { wasActivated: true }) >= options.maxWishes;

    /// <summary>A wish that the character already had is replaced untold: drop it with <see cref="WishIsNotValid"/>.</summary>
    public Wish? ScheduleWish(Wish template, Character character, bool silent)
    {
        if (IsWishScheduled(template, out _) || (!silent && IsFullOfVoicedWishes))
            return null;
        MakeRoomFor(character);
        return RecordOf(character) is { } record ? SetupWish(template, record, silent) : null;
    }

    /// <summary>Gives the pet the wish whatever the limit, and makes it first in the scheduling order.</summary>
    public Wish? ScheduleWishOnFirst(Wish template, Character character)
    {
        if (IsWishScheduled(template, out var wish) && (wish!.wasActivated || wish.Entity != character.Entity))
            return wish;
        if (character is not Pet || RecordOf(character) is not { } record)
            return null;
        if (wish is null && IsFullOfVoicedWishes)
        {
            SetupWishForced(template, character);
            return record.currentWish;
        }

        if (wish is null)
        {
            MakeRoomFor(character);
            WishIsNotValid(record.currentWish, failWish: false, returnoPool: false);
            wish = SetupWish(template, record, silently: false);
        }

        characters[characters.IndexOf(record)] = characters[0];
        characters[0] = record;
        return wish;
    }

    /// <summary>Sets up a silent wish, unless the character is already calling for another.</summary>
    public void SetupWishForced(Wish template, Character character)
    {
        var carried = character.Get<Wish>();
        if (RecordOf(character) is not { } record || carried is { state: >= WishState.Active })
            return;
        carried?.Destroy();
        SetupWish(template, record, silently: true);
    }

    public void WishIsNotValid(Wish? wish, bool failWish, bool returnoPool)
    {
        if (!wish.IsAlive())
            return;
        if (RecordWith(wish) is { } record)
        {
            record.DropWish();
            if (failWish)
                WishFailed(wish, sendEvent: false);
            else
                AnnounceRemoval(wish);
        }

        pool.Settle(wish.template!, returnoPool);
        wish.Break();
        wish.Destroy();
    }

    CharacterSettings? RecordWith(Wish wish) => characters.Find(record => record.currentWish == wish);

    void AnnounceRemoval(Wish wish)
    {
        RemoveWishIndicator(wish);
        Events<WishEvents>.Invoke(WishEvents.OnWishRemoved, wish);
    }

    // At the limit, a wish that nobody has heard of yet gives way.
    void MakeRoomFor(Character character)
    {
        var unvoiced = characters.FindAll(record => record.HasUnvoicedWish);
        if (unvoiced.Count > 0 && unclaimedScores + characters.Count(record => record.currentWish is not null) >= options.maxWishes)
            (unvoiced.Find(record => record.character == character) ?? Rng.Pick(unvoiced)).DropWish();
    }
}
