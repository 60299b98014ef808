namespace Wishnook.Game.Wishes;

/// <summary>Where a wish puts the player while it holds them. The player keeps their own height above the floor.</summary>
/// <param name="EyeHeight">Above the player's feet.</param>
/// <param name="Tilt">Degrees downward.</param>
public readonly record struct Staging(Vector3 Place, Vector3 Look, float EyeHeight, float Tilt);

// Whatever a wish takes hold of is let go however it ends: fulfilled, failed, dropped, or gone with its pet or scene.
public abstract partial class Wish
{
    const float SecondsToBreakFree = 1;

    readonly Releases releases = new();
    FirstPersonController? heldPlayer;

    /// <summary>Calls <paramref name="release"/> once, when the wish is done or destroyed. Asking twice changes nothing.</summary>
    public void OnEnd(Action release) => releases.Add(release);

    /// <summary>Keeps the player's hands off the pet until <see cref="ReleasePet"/> or the wish's end.</summary>
    protected void HoldPet()
    {
        item?.busy = true;
        OnEnd(ReleasePet);
    }

    protected void ReleasePet()
    {
        item?.busy = false;
        releases.Remove(ReleasePet);
    }

    /// <summary>Takes walking and looking from the player until <see cref="StopControlPlayer"/> or the wish's end.</summary>
    protected void HoldPlayer(Staging staging)
    {
        heldPlayer = World.Find<FirstPersonController>();
        GameActionsManager.Instance.playerMovement.AddForbidder(this);
        GameActionsManager.Instance.playerRotation.AddForbidder(this);
        var (place, look, eyeHeight, tilt) = staging;
        heldPlayer?.LockPosition(place with { Y = heldPlayer.Entity.Position.Y }, look, eyeHeight, tilt, colliderState: false);
        OnEnd(StopControlPlayer);
    }

    /// <summary>Holds the player while the wish calls. Pushing the controls for a second breaks free, and stops the hands.</summary>
    protected void HoldPlayerWhileCalling(Staging staging)
    {
        var alreadyWatching = heldPlayer is not null;
        HoldPlayer(staging);
        if (!alreadyWatching)
            StartRoutine(WatchHeldPlayer());
    }

    /// <summary>A staging <paramref name="distance"/> from the pet, facing it, with the eyes so high above the pet's feet.</summary>
    protected Staging StagingBesidePet(Vector3 side, float distance, float eyesAbovePet, float tilt)
    {
        var away = side.Flat.Normalized;
        var playerHeight = World.Find<FirstPersonController>()?.Entity.Position.Y ?? 0;
        return new(Entity.Position + away * distance, -away, eyesAbovePet + Entity.Position.Y - playerHeight, tilt);
    }

    protected virtual void StopControlPlayer()
    {
        GameActionsManager.Existing?.playerMovement.RemoveForbidder(this);
        GameActionsManager.Existing?.playerRotation.RemoveForbidder(this);
        heldPlayer.IfAlive()?.LockPosition(null, null, null, null, true);
        heldPlayer = null;
    }

    IEnumerator WatchHeldPlayer()
    {
        var input = World.Find<MobileFPCInput>();
        for (var pushed = 0f; IsCalling;)
        {
            pushed = input is { movement: > 0 } or { rotation: > 0 } ? pushed + Time.Delta : 0;
            if (pushed > SecondsToBreakFree)
            {
                World.Find<TakeItemAbility>()?.StopAnimations();
                break;
            }

            yield return null;
        }

        StopControlPlayer();
    }

    void ReleaseHoldings() => releases.RunAll();
}
