/*
 * Checks the steps of three wishes' tutorials against what the hands hold and the state of the
 * television, the geyser or the wish. Init looks the television and the geyser up once, so it has
 * to run before the steps that read them can pass.
 */
namespace Wishnook.Game.Tutorials;

public sealed class PetCartoonWishTutorial : WishTutorial
{
    public const string DiscTarget = "TVDisk";

    TVSet? tvSet;

    TVDisc? DesiredDisc => (wish as PetCartoonWish)?.desiredDisc;

    public override void Init() => tvSet = World.Find<TVSet>();

    public override Entity? GetTarget(string id) => id switch
    {
        DiscTarget => DesiredDisc?.Entity,
        nameof(TVSet) => tvSet?.discPlayer,
        _ => base.GetTarget(id),
    };

    /// <summary>
    /// Without a desired disc no step is done. Step 0 wants that disc itself in the hands, step 1
    /// only one of the same name in the television.
    /// </summary>
    public override bool IsStepDone(int step) => DesiredDisc is { } disc && step switch
    {
        0 => Held == disc,
        1 => tvSet?.currentDisc?.discName == disc.discName,
        _ => false,
    };
}

public sealed class GeyserStuckWishTutorial : WishTutorial
{
    Geyser? geyser;

    public override void Init() => geyser = World.Find<Geyser>();

    public override bool IsStepDone(int step) => step switch
    {
        0 => Held is GeyserCork,
        1 => geyser is { IsSpouting: false },
        _ => false,
    };
}

public sealed class PotionWishTutorial : WishTutorial
{
    public override bool IsStepDone(int step) => step switch
    {
        0 => Held is PotionCup,
        1 => Held is PotionCup { IsCupFull: true },
        2 => !wish.IsAlive(),
        _ => false,
    };
}
