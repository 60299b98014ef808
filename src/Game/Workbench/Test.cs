/*
 * Listens for the satisfied-wish event while it lives, and toggles a forbidder on the movement
 * action. The component itself is the forbidder's key, so removal withdraws only what it added.
 */
namespace Wishnook.Game.Workbench;

/// <summary>For a test scene: Esc forbids and allows movement in turn.</summary>
public sealed class Test : Component
{
    public GenericGameEventListener<WishEvent> onWishSatisfied = null!;
    public GameAction movement = null!;

    protected override void OnStart()
    {
        onWishSatisfied.EventHandler += _ => { };
        onWishSatisfied.Subscribe();
    }

    protected override void Update()
    {
        if (!Controls.WasPressed(Key.Escape))
            return;
        // A forbidder held by something else also leads to the removal branch.
        if (movement.IsActionAllowed())
            movement.AddForbidder(this);
        else
            movement.RemoveForbidder(this);
    }

    protected override void OnDestroy() => onWishSatisfied.Unsubscribe();
}
