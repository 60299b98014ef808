namespace Wishnook.Game.Wishes;

/// <summary>The pet shows its tangles, and waits to be brushed. The player is held at its side meanwhile.</summary>
public sealed class PetHairbrushWish : Wish
{
    const float playerPositionXZDelta = 0.7f, playerLookAngle = 37;

    // Above the top of the pet's body.
    const float playerPositionYDelta = 0.5f;

    bool wait;
    Hairbrush? hairbrush;

    public override bool CanApply(Item? item) => IsCalling && wait;

    public override bool IsAppropriateItem(Item? item) => item is Hairbrush;

    public override void StartInteraction(Item? item, IItemHolder holder)
    {
        if (item is not Hairbrush brush)
            return;
        SoundManager.Instance.PlaySound(AudioClipID.cat_hairbrush, false, brush.Entity);
        if (!IsCalling)
            return;
        (hairbrush = brush).Use();
        // From the top of its body, not its feet: any lower, a tall pet fills the view and the brush misses its head.
        var eyeHeight = pet.Height + playerPositionYDelta;
        HoldPlayerWhileCalling(StagingBesidePet(poi!.Entity.Right, playerPositionXZDelta, eyeHeight, playerLookAngle));
    }

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (item is Hairbrush)
            wait = false;
        else
            TakeOffence(item);
    }

    protected override IEnumerator WaitAtPoint()
    {
        wait = true;
        Require<Pet>().fur?.ActiveSelf = true;
        OnEnd(HideFur);
        Activated();
        while (wait && IsCalling)
            yield return null;
        HideFur();
        Satisfied();
    }

    protected override void StopControlPlayer()
    {
        base.StopControlPlayer();
        hairbrush.IfAlive()?.StopUse();
    }

    void HideFur() => Get<Pet>()?.fur?.ActiveSelf = false;
}

public sealed class PetHairbrushChecker : HeldItemChecker<Hairbrush>;
