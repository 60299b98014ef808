/*
 * Lets the tennis machine shoot while the pet calls beside it, then sends the pet after the ball.
 * WaitAtPoint polls the machine and keeps the ball it reports for WishJob, which watches it, runs
 * to it and plays. Disarm is both registered with OnEnd and called from Exit, so the machine stops
 * being allowed to shoot whichever comes first.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The pet waits by the tennis machine for it to be loaded, and runs after the ball.</summary>
public sealed class FetchWish : Wish
{
    const float WatchingSeconds = 1.5f, PlayingSeconds = 3;
    const float BallDistance = 1, BallLift = 0.1f, BallClearance = 0.1f;

    /// <summary>Played once the pet has caught up with the ball.</summary>
    public AnimationsContainer playAnim = null!;

    TennisMachine? fetchMachine;
    TennisBall? ball;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        ((FetchWish)instance).playAnim = playAnim;
    }

    public override void Exit()
    {
        base.Exit();
        Disarm();
    }

    protected override IEnumerator WaitAtPoint()
    {
        fetchMachine = DeviceAtPoint<TennisMachine>()!;
        fetchMachine.canShoot = true;
        OnEnd(Disarm);
        Activated();
        while ((ball = fetchMachine.ball) is null)
            yield return null;
        Satisfied();
    }

    protected override IEnumerator WishJob()
    {
        for (var left = WatchingSeconds; left > 0; left -= Time.Delta)
        {
            TurnToward(Quaternion.Look((ball!.Entity.Position - Entity.Position).Flat));
            yield return null;
        }

        Play(anim);
        applyRootMotion = true;
        // The path leads to where the ball is at this moment; if it rolls on, the pet does not
        // follow.
        yield return FollowPath(ball!.Entity.Position);
        Play(playAnim);

        // The player may have got to it first.
        if (!ball.rb.IsKinematic)
            StopBall(ball);
        yield return Pause(PlayingSeconds);
    }

    void StopBall(TennisBall rolling)
    {
        var from = Entity.Position + Vector3.Up * BallLift;
        // The ray reaches 1.1, past the ball's usual place at 1, so that a wall just behind that
        // place counts too. A wall at 0.7 puts the ball at 0.6.
        var isBlocked = Casts.Ray(from, Entity.Forward, BallDistance + BallClearance, Layers.Obstacles, out var wall, triggers: false);
        rolling.Entity.Position = from + Entity.Forward * (isBlocked ? wall.Distance - BallClearance : BallDistance);
        rolling.Entity.Rotation = Quaternion.Identity;
        // Without this the ball would keep its speed and roll away from its new place.
        rolling.rb.Velocity = Vector3.Zero;
        rolling.rb.AngularVelocity = Vector3.Zero;
    }

    void Disarm() => fetchMachine?.canShoot = false;
}
