/*
 * Raises and lowers the affection of the loaded pets and stores it. Load restores the saved values
 * less the decay for the time away, Update goes on with the decay and saves about once a second,
 * and events about wishes, hits and wrong items go through ChangeAffection, which also schedules
 * an emoji. The loaded flag lets Load run only once, though both Initialize and an event can call
 * it, and holds back saving until then.
 */
using static Wishnook.Game.Framework.StringConstants;

namespace Wishnook.Game.Pets;

/// <summary>Each pet's affection fades slowly, also while the game is closed, and follows how the player treats the pet.</summary>
public sealed class AffectionManager : AbstractSingleton<AffectionManager>
{
    const float EmojiDelay = 0.5f;
    const float SecondsBetweenSaves = 1;

    /// <summary>
    /// Used for a pet with nothing stored. It equals the decay floor by default, so such a pet
    /// starts to fade only after a reward: from 0.75 back to 0.5 takes 2500 seconds.
    /// </summary>
    public float startAffectionVal = 0.5f;

    /// <summary>Per second, down to <see cref="minDecreaseVal"/>.</summary>
    public float affectionDecreaseSpeed = 0.0001f;

    /// <summary>
    /// Limits the decay but not the fines, which can take affection down to 0.
    /// </summary>
    public float minDecreaseVal = 0.5f;
    public float throwItemFine = 0.05f;
    public float failWishFine = 0.15f;
    public float doneWishReward = 0.25f;
    public float wrongItemFine = 0.05f;

    /// <summary>A copy switches itself off when it has played.</summary>
    public Billboard emojiPrefab = null!;

    public Sprite positiveEmoji = null!, negativeEmoji = null!;

    /// <summary>
    /// Copies are reused once they have switched themselves off.
    /// </summary>
    readonly List<Billboard> emojies = [];
    List<Pet> pets = [];
    float saveInterval;
    bool loaded;

    protected override void Initialize()
    {
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishSatisfied, OnWishSatisfied);
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishFailed, OnWishFailed);
        Events<GameEvents>.AddListener<Pet>(GameEvents.OnPetHitted, OnPetHit);
        Events<GameEvents>.AddListener<Pet>(GameEvents.OnNewPetAdded, OnNewPet);
        Events<GameEvents>.AddListener<Pet>(GameEvents.OnWrongItem, OnWrongItem);
        Events<GameEvents>.AddListener<List<Pet>>(GameEvents.OnPetsLoaded, Load);
        // The pets may have been loaded before the listener was added, and that event would then
        // be missed.
        if (PetsManager.Instance.initialized)
            Load(PetsManager.Instance.Pets);
    }

    protected override void Update()
    {
        foreach (var pet in pets)
        {
            if (pet.affection > minDecreaseVal)
                pet.affection -= affectionDecreaseSpeed * Time.Delta;
        }

        // A save before the load would overwrite the time that the offline decay is counted from.
        if (saveInterval > 0)
            saveInterval -= Time.Delta;
        else if (loaded)
            Save();
    }

    protected override void OnDestroy()
    {
        Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishSatisfied, OnWishSatisfied);
        Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishFailed, OnWishFailed);
        Events<GameEvents>.RemoveListener<Pet>(GameEvents.OnPetHitted, OnPetHit);
        Events<GameEvents>.RemoveListener<Pet>(GameEvents.OnNewPetAdded, OnNewPet);
        Events<GameEvents>.RemoveListener<Pet>(GameEvents.OnWrongItem, OnWrongItem);
        Events<GameEvents>.RemoveListener<List<Pet>>(GameEvents.OnPetsLoaded, Load);
    }

    float Stored(Pet pet) => Prefs.GetFloat(PET_AFFECTION + pet.initialName, startAffectionVal);

    void Load(List<Pet> roster)
    {
        if (loaded)
            return;
        // A copy, so that OnNewPet does not add to the caller's list.
        pets = [.. roster];
        loaded = true;
        // No stored date, or a clock that was set back, counts as no time away. An hour costs
        // 0.36: a stored 1 becomes 0.64, and 0.75 stops at the floor of 0.5.
        var secondsAway = Math.Max(0, (Time.UtcNow - StoredDate.Read(CM_LASTTIMESAVE))?.TotalSeconds ?? 0);
        foreach (var pet in pets)
            pet.affection = Math.Clamp(Stored(pet) - affectionDecreaseSpeed * (float)secondsAway, minDecreaseVal, 1);
    }

    void Save()
    {
        foreach (var pet in pets)
            Prefs.SetFloat(PET_AFFECTION + pet.initialName, pet.affection);
        // Written along with the values, because Load counts the decay from this moment.
        StoredDate.Write(CM_LASTTIMESAVE, Time.UtcNow);
        saveInterval = SecondsBetweenSaves;
    }

    void OnNewPet(Pet pet)
    {
        pet.affection = Stored(pet);
        pets.Add(pet);
    }

    void OnWishSatisfied(Wish wish) => ChangeAffection(wish.Require<Pet>(), doneWishReward);

    void OnWishFailed(Wish wish) => ChangeAffection(wish.Require<Pet>(), -failWishFine);

    void OnWrongItem(Pet pet) => ChangeAffection(pet, -wrongItemFine);

    void OnPetHit(Pet pet)
    {
        if (pet.IsAlive() && pet.Entity.IsActive)
            ChangeAffection(pet, -throwItemFine);
    }

    void ChangeAffection(Pet pet, float amount)
    {
        // A pet outside the list is neither faded nor saved here, so its affection is left alone.
        if (!pets.Contains(pet))
            return;
        pet.affection = Num.Clamp01(pet.affection + amount);
        ScheduleManager.Instance.Schedule(this, EmojiDelay, () => PlayEmoji(pet, amount > 0));
    }

    void PlayEmoji(Pet pet, bool positive)
    {
        var bubble = emojies.FindOrCopy(free => !free.Entity.ActiveSelf, emojiPrefab);
        bubble.target = pet.Entity;
        bubble.icon.Sprite = positive ? positiveEmoji : negativeEmoji;
        // Switched on last, when target and icon are already set.
        bubble.Entity.ActiveSelf = true;
    }
}
