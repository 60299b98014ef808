namespace Wishnook.Playing.Robots;

public sealed partial class Robot
{
    const float UsualRange = 1.7f;
    const int Attempts = 8;

    /// <summary>Walks up to an item, a device, a pet or a wish, following it if it moves, and puts the crosshair on it.</summary>
    /// <param name="within">How near to stand, measured along the floor.</param>
    public void AimAt(Component target, float within = UsualRange)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var sight = SightOf(target, within);
            var goal = $"find a place from which to reach {target} at {target.Entity.Position:0.00}";
            Travel(goal, sight.Destination, () => sight.AimFrom(Position) is not null);
            if (TryAim(target))
                return;

            // Nearer, there is less to get in between.
            within = MathF.Max(1, within * 0.85f);

            // A pet that is walking under the player's feet needs a moment to pass.
            Wait(0.25f);
        }

        throw Failure($"aim at {target}");
    }

    /// <summary>Aims at the target, clicks, and waits until the hands are free again.</summary>
    public void Act(Component target, float within = UsualRange)
    {
        StartActing(target, within);
        WaitForHands();
    }

    /// <summary>Aims at the target and clicks, and returns while the hands are still at work.</summary>
    public void StartActing(Component target, float within = UsualRange)
    {
        WaitForHands();
        AimAt(target, within);
        Click();
    }

    /// <summary>Takes an item, or the pet or thing that the component is on. Whatever else it holds is put down first.</summary>
    public Item Take(Component thing)
    {
        var item = thing as Item ?? thing.Require<Item>();
        WaitForHands();
        for (var attempt = 0; Held != item; attempt++)
        {
            if (attempt == Attempts)
                throw Failure($"take {item}");
            if (Held is not null)
                Put();
            WaitUntil(() => item.Active, Patience, $"{item} to be free to take");
            if (item.Get<ReturnToPosition>() is { DoNotReturn: false } returning && IsOutOfReach(item))
                LetGoHome(returning);
            Act(item);
        }

        return item;
    }

    /// <summary>One attempt at something that may be out of reach, or become busy on the way.</summary>
    public bool TryTake(Item item)
    {
        WaitForHands();
        if (Held is not null)
            Put();
        try
        {
            if (item.Get<ReturnToPosition>() is { DoNotReturn: false } returning && IsOutOfReach(item))
                LetGoHome(returning);
            Act(item);
        }
        catch (TimeoutException)
        {
            host.Input.ReleaseAll();
        }

        return Held == item;
    }

    /// <summary>Presses "Act" at the ceiling, so that the held item is used by itself; or at a point that is given.</summary>
    public void Use(Vector3? toward = null)
    {
        WaitForHands();
        LookAt(toward ?? Eye.Position + Body.Entity.Forward + Vector3.Up);
        Click();
        WaitForHands();
    }

    public void Put() => Release(Bindings.Put);

    public void Throw() => Release(Bindings.Throw);

    public void ThrowAt(Vector3 point)
    {
        LookAt(point);
        Throw();
    }

    public void WaitForHands() => WaitUntil(() => !Hands.animating, Patience, "the hands to finish");

    void Click() => Tap(Bindings.Act);

    void Release(Key key)
    {
        WaitForHands();
        TakeControl();
        var item = Held ?? throw Failure("let go with empty hands");
        Tap(key);
        WaitForHands();
        if (Held == item)
            throw Failure($"let go of {item}");
    }

    Sight SightOf(Component target, float within) => new(Finder, target, within);

    bool IsOutOfReach(Item item)
    {
        host.TryStepUntil(() => !(item.ItemRigidbody?.Velocity.Length() > 0.5f), 5);
        return new RoutePlanner(Body, []).Plan(SightOf(item, UsualRange).Destination()) is null;
    }

    // An item goes home once the player is far from both it and its home, and looks at neither.
    void LetGoHome(ReturnToPosition item)
    {
        var home = RTPManager.Instance.HomeOf(item);
        Travel($"get away from {item}", () => new(home, float.MaxValue, feet => IsAway(feet, 0.6f)), () => IsAway(Position, 0.3f));
        LookAt(Eye.Position + (Position - home).Flat.Normalized + (Position - item.Entity.Position).Flat.Normalized);
        host.Step();

        bool IsAway(Vector3 feet, float margin) =>
            MathF.Min(Vector3.FlatDistance(feet, home), Vector3.FlatDistance(feet, item.Entity.Position))
            > RTPManager.UnseenDistance + margin;
    }

    bool TryAim(Component target)
    {
        var sight = SightOf(target, Finder.maxDist);
        for (var deadline = Deadline(1); Time.Frame < deadline && HasControl; host.Step())
        {
            if (sight.AimFrom(Position) is not { } point)
                return false;
            if (TurnToward(point) < 2 && sight.IsFirstOf(Finder.GetAllFound()))
                return true;
        }

        return false;
    }
}
