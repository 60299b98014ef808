namespace Wishnook.Game.Devices;

/// <summary>A short film for the TV.</summary>
public sealed class TVDisc : Item
{
    public string discName = "";
    public Sprite icon = null!;
    public float frameRate = 10;

    /// <summary>The film's frames, which go round; at least one.</summary>
    public IReadOnlyList<Sprite> sprites = [];

    public override string interfaceName => discName.Length > 0 ? discName : Entity.Name;
}

/// <summary>Swallows a disc and shows its film.</summary>
public sealed class TVSet : InterfaceApplyItem
{
    const float FilmSeconds = 4;

    public Image screen = null!;
    public Sprite emptyScreen = null!;

    /// <summary>The slot that discs go into.</summary>
    public Entity discPlayer = null!;

    /// <summary>Out of sight: where a played disc waits until it goes home.</summary>
    public Entity secretPlace = null!;

    int frameInd;
    float frameTime, timer;

    public TVDisc? currentDisc { get; private set; }

    public override bool CanApply(Item? item) => currentDisc is null && item is TVDisc;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (currentDisc is not null || item is not TVDisc disc)
            return;
        currentDisc = disc;
        frameInd = 0;
        frameTime = 0;
        timer = FilmSeconds;
        (screen.Sprite, screen.Entity.ActiveSelf) = (disc.sprites[0], true);
        PlaySound(AudioClipID.TV_film);
        holder.Remove();
        disc.Entity.Position = secretPlace.Position;
    }

    protected override void OnStart() => SwitchOff();

    protected override void Update()
    {
        if (currentDisc is not { } disc)
            return;
        timer -= Time.Delta;
        if (timer <= 0)
        {
            SwitchOff();
            return;
        }

        screen.Sprite = disc.sprites[frameInd];
        if (frameTime <= 0)
            (frameInd, frameTime) = ((frameInd + 1) % disc.sprites.Count, 1 / disc.frameRate);
        else
            frameTime -= Time.Delta;
    }

    void SwitchOff()
    {
        currentDisc = null;
        screen.Sprite = emptyScreen;
        screen.Entity.ActiveSelf = false;
    }
}
