/*
 * Follows a wash in the bath, a shower and a cold shower. The first two share the bath that Init
 * finds, so Init has to run before a target or a step is asked for. Their steps are worked out
 * anew from the present state, so a step can become undone again.
 */
namespace Wishnook.Game.Tutorials;

/// <summary>Knows the bathroom: the bath, its tap and the shampoo.</summary>
public abstract class WashingTutorial : WishTutorial
{
    public const string BathTarget = "Bath", TapTarget = "BathTap";

    protected Bath bath { get; private set; } = null!;

    protected bool IsSoaped => wish is WashingWish { soaped: true };

    public override void Init() => bath = World.Find<Bath>()!;

    public override Entity? GetTarget(string id) => id switch
    {
        BathTarget => bath.Entity,
        TapTarget => bath.waterSwitch.Entity,
        _ => base.GetTarget(id),
    };
}

public sealed class WashTutorial : WashingTutorial
{
    /// <summary>
    /// Later progress also counts for earlier steps: a soaped pet in the bath passes steps 0 to 3
    /// with empty hands, so putting the shampoo down does not reopen step 2.
    /// </summary>
    public override bool IsStepDone(int step)
    {
        if (!wish.IsAlive())
            return false;
        var inBath = bath.currentCharacter?.Entity == wish.Entity;
        var soaped = inBath && IsSoaped;
        return step switch
        {
            0 => inBath || wish.item?.holder is not null,
            1 => inBath,
            2 => soaped || Held is Shampoo,
            3 => soaped,
            4 => soaped && bath.waterSwitch.isOn,
            _ => false,
        };
    }
}

public sealed class ShowerTutorial : WashingTutorial
{
    /// <summary>
    /// A living wish that is Done passes every step number, even 3 and above; before that the
    /// switch decides.
    /// </summary>
    public override bool IsStepDone(int step) => wish.IsAlive() && (wish.state == WishState.Done || step switch
    {
        0 => IsSoaped || Held is Shampoo,
        1 => IsSoaped,
        2 => IsSoaped && bath.waterSwitch.isOn,
        _ => false,
    });
}

public sealed class ColdShowerWishTutorial : WishTutorial
{
    // The cord is what the player looks for.
    public override Entity? GetTarget(string id) => World.Find<ColdShower>()?.robe;

    public override bool IsStepDone(int step) => !wish.IsAlive();
}
