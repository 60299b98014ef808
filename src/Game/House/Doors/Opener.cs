namespace Wishnook.Game.House;

/// <summary>A lid, flap or drawer that the player opens and shuts.</summary>
public sealed class Opener : InterfaceApplyItem
{
    /// <summary>Each opens to its second pose.</summary>
    public Door.DoorData[] doors = [];

    public float movementSpeed = 10;
    public string openKey = "item_open", closeKey = "item_close";

    public bool opened { get; private set; }
    public override string interfaceName => opened ? closeKey : openKey;

    public override void Apply(Item? item, IItemHolder holder) => Switch();

    public void Switch()
    {
        opened = !opened;
        PlaySound(AudioClipID.door_sound);
    }

    protected override void OnStart() => MoveLeaves(1);

    protected override void Update() => MoveLeaves(movementSpeed * Time.Delta);

    void MoveLeaves(float share)
    {
        foreach (var leaf in doors)
            leaf.Approach(opened ? 1 : 0, share);
    }
}
