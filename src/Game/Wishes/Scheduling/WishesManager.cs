/*
 * Decides when a character gets its next wish and builds that wish from a template. Update counts
 * down the pause for the whole house; then, below the limit, ScheduleNext walks the records in
 * order, and NextTemplate takes a template from the character's queue or from the pool. SetupWish
 * adds the wish to the character's entity and notes it in the CharacterSettings record, which also
 * holds the character's own rest timer.
 */
namespace Wishnook.Game.Wishes;

/// <summary>Gives each pet one wish at a time, within a limit for the whole house.</summary>
public sealed partial class WishesManager : AbstractSingleton<WishesManager>
{
    const float RestBetweenWishes = 2;

    /// <summary>The templates on offer. Only wishes that can stand alone belong here.</summary>
    public List<Wish> wishes = [];

    public WishesManagerOptions options = new();
    public OpenDoorWish? openDoorWish;
    public bool disable;

    readonly List<CharacterSettings> characters = [];
    readonly WishPool pool = new();
    int unclaimedScores;
    float lastWishTimer;

    public event Action<Character>? onCharacterRegistered;

    /// <summary>Wishes satisfied whose score the wish list has yet to claim; each keeps its slot under the limit.</summary>
    public int UnclaimedScores => unclaimedScores;

    /// <summary>In scheduling order.</summary>
    public IReadOnlyList<CharacterSettings> CharactersList => characters;

    public void RegisterCharacter(Character? character)
    {
        if (character is null || RecordOf(character) is not null)
            return;
        // The first character may get a wish at once; later ones start with a second of rest.
        characters.Add(new(character) { timer = characters.Count == 0 ? 0 : 1 });
        onCharacterRegistered?.Invoke(character);
    }

    public void UnregisterCharacter(Character character) => characters.Remove(RecordOf(character)!);

    /// <summary>
    /// The pool refills from this list, so the template is not dealt from the deck before the next
    /// refill; AddWishToPool puts it in the present deck.
    /// </summary>
    public void AddWish(Wish template)
    {
        if (!wishes.Contains(template))
            wishes.Add(template);
    }

    public void RemoveWish(Wish template) => wishes.Remove(template);

    public void AddWishToPool(Wish template, bool first) => pool.Add(template, first);

    public void RemoveWishFromPool(Wish template) => pool.Remove(template);

    public void SetOptions(WishesManagerOptions newOptions) => options = newOptions;

    public bool IsWishScheduled(Wish template, out Wish? wish)
    {
        foreach (var record in characters)
        {
            wish = record.currentWish;
            if (wish?.template == template)
                return true;
        }

        wish = null;
        return false;
    }

    public List<Character> GetFreeCharacters(bool includeWithNotActiveWishes) =>
        [.. characters.Where(record => record.IsFree(includeWithNotActiveWishes)).Select(record => record.character)];

    /// <summary>Of the <see cref="GetFreeCharacters">free</see> pets that are not in the player's hands.</summary>
    public Pet? NearestFreePet(Vector3 from, bool includeWithNotActiveWishes)
    {
        Pet? nearest = null;
        var least = float.MaxValue;
        foreach (var record in characters)
        {
            if (!record.IsFree(includeWithNotActiveWishes) || record.character is not Pet pet || pet.Require<Item>().holder is not null)
                continue;
            var distance = Vector3.Distance(pet.Entity.Position, from);
            // Strictly less, so of two pets equally near, the one earlier in scheduling order
            // wins.
            if (distance < least)
                (nearest, least) = (pet, distance);
        }

        return nearest;
    }

    protected override void Update()
    {
        if (disable)
            return;
        if (lastWishTimer > 0)
            lastWishTimer -= Time.Delta;
        if (lastWishTimer <= 0 && !IsAtLimit())
            ScheduleNext();
        UpdateBubbles();
    }

    CharacterSettings? RecordOf(Character character) => characters.Find(record => record.character == character);

    // A wish whose score is still on its way to the ring keeps its slot.
    bool IsAtLimit()
    {
        var scheduled = unclaimedScores;
        foreach (var record in characters)
            scheduled += record.currentWish is { silent: false } ? 1 : 0;
        // A maxWishes of 0 or less means no limit. With 3, one unclaimed score and two wishes that
        // are not silent fill it.
        return options.maxWishes > 0 && scheduled >= options.maxWishes;
    }

    void ScheduleNext()
    {
        foreach (var record in characters)
        {
            if (!record.character.Entity.IsActive || record.currentWish is not null)
                continue;
            // A rest runs down only when this loop reaches the record, so it stands still at the
            // limit, during the pause for the house and behind a character that is served first. A
            // queued wish cuts the rest short.
            record.timer = record.character.wishesQueue.Count > 0 ? 0 : record.timer - Time.Delta;
            if (record.timer > 0 || NextTemplate(record) is not { } template)
                continue;
            SetupWish(template, record, silently: false);
            // Set even when SetupWish returns null, so attempts at impossible wishes are spaced
            // out too.
            lastWishTimer = options.timeBetweenWishes;
            return;
        }
    }

    Wish? NextTemplate(CharacterSettings record)
    {
        var character = record.character;
        if (character.wishesQueue is [var id, ..])
        {
            // The id stays queued while another character has that wish; null sends ScheduleNext
            // on to the next record.
            if (characters.Exists(other => other.currentWish?.wishId == id))
                return null;
            character.wishesQueue.RemoveAt(0);
            // An id with no template on offer is used up, and the pool is asked instead.
            if (wishes.Find(template => template.wishId == id) is { } queued)
                return queued;
        }

        return pool.GetRandomWish(wishes, template => Suits(template, character) && !IsWishScheduled(template, out _), record.prevWish);
    }

    /// <summary>
    /// An empty allowedTypes admits every skeleton type, and a character that is not a pet is
    /// matched by name alone.
    /// </summary>
    static bool Suits(Wish template, Character character) =>
        template.characterName == character.characterName
        && (character is not Pet pet || template.allowedTypes.Count == 0 || template.allowedTypes.Contains(pet.SkeletonType));

    Wish? SetupWish(Wish template, CharacterSettings record, bool silently)
    {
        var wish = (Wish)record.character.Entity.Add(template.GetType());
        (record.currentWish, record.prevWish) = (wish, template);
        wish.silent = silently;
        // Copies the template's values before InitWish, so that the wish starts with them; valid
        // is read only after both.
        template.SetupWish(wish);
        wish.InitWish();
        if (!wish.valid)
        {
            // Back on top, one that stays impossible (a fight with one pet) would keep every other wish out.
            pool.Settle(template, putBack: options.keepsOrder);
            record.DropWish();
            return null;
        }

        // Reached only by a valid wish; an invalid one has been settled and dropped above.
        wish.OnEnd(() => Forget(wish));
        if (!silently)
            Events<WishEvents>.Invoke(WishEvents.OnWishCreated, wish);
        return wish;
    }

    public sealed class CharacterSettings(Character character)
    {
        public readonly Character character = character;
        public Wish? prevWish;
        public float timer;
        public bool bubbleShowed;

        /// <summary>
        /// A wish that has destroyed itself reads as null, so its character counts as free without
        /// the manager being told.
        /// </summary>
        public Wish? currentWish { get => field.IfAlive(); set; }

        internal bool HasUnvoicedWish => currentWish is { wasActivated: false };

        internal bool IsFree(bool evenWithUnvoicedWish) => currentWish is null || (evenWithUnvoicedWish && HasUnvoicedWish);

        /// <summary>
        /// Starts the two seconds of rest even if there was no wish left to destroy.
        /// </summary>
        internal void DropWish()
        {
            currentWish?.Destroy();
            (currentWish, timer) = (null, RestBetweenWishes);
        }
    }
}
