using Wishnook.Content.Rooms;

namespace Wishnook.Game.Tests.Wishes;

/// <summary>
/// A pet that waits at its bowl or its tray stands off it, and hides none of it. The look stops at whichever comes
/// first on the crosshair, and what the hands hold goes to that one: never through the pet to what lies behind it.
/// </summary>
public sealed class WaitingPetAimTests : CareTest
{
    InteractableFinder Finder => Game.Find<InteractableFinder>();

    TakeItemAbility Hands => Robot.Hands;

    /// <summary>Every pet in the house in turn, for they differ in size.</summary>
    [Theory]
    [InlineData("food")]
    [InlineData("drink")]
    [InlineData("tray")]
    public void FromWhereThePlayerComesThePetHidesNothingOfWhatItWaitsAt(string wishId)
    {
        Start(wishId);
        var device = DeviceOf(wishId).Entity;
        var (there, near) = (device.Position.Flat, Fetched(wishId).Position.Flat + Vector3.Forward * 0.7f);
        var (along, room) = ((near - there).Normalized, Vector3.Forward);
        (Vector3, string)[] approaches =
        [
            (there + along * MathF.Min(1.7f, Vector3.Distance(near, there)), "from what it needs"),
            (there + (along + room).Normalized * 1.2f, "on the way from there"),
            (there + room * 1.7f, "from the room"),
        ];
        var hidden = new List<string>();
        foreach (var pet in World.FindAll<Pet>())
        {
            var wish = Trial.AwaitCall(Trial.Deal(wishId, pet));
            foreach (var (feet, from) in approaches)
            {
                foreach (var (point, at) in AllOver(DrawnBounds(device)))
                {
                    if (NameOf(FocusFrom(feet, point)) == pet.Entity.Name)
                        hidden.Add($"the {pet.SkeletonType} hides the {device.Name} {at} {from}");
                }

                if (NameOf(FocusFrom(feet, pet.petCollider.Bounds.Center)) != pet.Entity.Name)
                    hidden.Add($"the {pet.SkeletonType} is not found {from}, but {NameOf(Finder.currentInteractable) ?? "nothing"}");
            }

            WishTrial.Drop(wish);
            Trial.CheckEverybodyIsFree();
        }

        Assert.True(hidden.Count == 0, string.Join(Environment.NewLine, hidden));
    }

    /// <summary>Its middle, and halfway to each side.</summary>
    static IEnumerable<(Vector3 Point, string At)> AllOver(Bounds drawn)
    {
        yield return (drawn.Center, "at the middle");
        foreach (var (side, name) in ((Vector3, string)[])[(Vector3.Right, "east"), (-Vector3.Right, "west"), (Vector3.Forward, "north"), (-Vector3.Forward, "south")])
            yield return (drawn.Center + side * drawn.Size / 4, $"to the {name}");
    }

    /// <summary>
    /// The pet is put in front of what it waits at, and the crosshair on the middle of that meets the pet first. Every item is
    /// refused and stays in the hands; a wrong one fails the wish, and the one that the device takes changes nothing.
    /// </summary>
    [Theory]
    [InlineData("food", "ball", true)]
    [InlineData("food", "food", false)]
    [InlineData("drink", "ball", true)]
    [InlineData("drink", "bottle", false)]
    [InlineData("tray", "ball", true)]
    [InlineData("tray", "scoop", false)]
    public void WhatIsAppliedToAPetThatStandsInFrontOfItsDeviceGoesToThePet(string wishId, string held, bool fails)
    {
        var wish = Summon<Wish>(wishId);
        var device = DeviceOf(wishId);
        var item = Robot.Take(ItemCalled(held));

        var toward = (LivingRoomPlan.PlayerStart.Position - device.Entity.Position).Flat.Normalized;
        wish.Entity.Position = device.Entity.Position + toward * 0.45f;
        Assert.Equal(wish.Entity.Name, NameOf(FocusFrom(device.Entity.Position.Flat + toward * 1.9f, Middle(device.Entity))));
        var refused = false;
        Robot.Tap(Bindings.Act);
        Robot.WaitUntil(() => refused |= IsRefusing(), 1, "the hands to refuse");
        Robot.WaitForHands();
        var state = wish.state;
        Game.StepSeconds(0.5f);

        Assert.Equal((fails ? WishState.Failed : WishState.Active, false, item), (state, IsStarted(device), Robot.Held));
        Assert.True(fails || wish.state == WishState.Active, $"the wish went on to {wish.state}");
    }

    [Fact]
    public void APetPeekingOutOfTheStartBoxIsFoundOverTheRimAndTheBoxBelowIt()
    {
        var wish = Summon<HideAndSeekWish>("hide_and_seek");
        var box = World.Find<HideAndSeekStartBox>()!.Entity;
        Robot.WaitUntil(() => Vector3.FlatDistance(wish.Entity.Position, box.Position) < 0.05f, 10, "the pet to peek out of the box");

        var (drawn, reach) = (DrawnBounds(box), wish.Require<Pet>().petCollider.Bounds);
        var feet = box.Position.Flat + (Vector3.Zero - box.Position).Flat.Normalized * 1.7f;
        Assert.Equal(wish.Entity.Name, NameOf(FocusFrom(feet, drawn.Center with { Y = (drawn.Max.Y + reach.Max.Y) / 2 })));
        Assert.Equal(box.Name, NameOf(FocusFrom(feet, drawn.Center with { Y = drawn.Min.Y + drawn.Size.Y / 3 })));

        Robot.Tap(Bindings.Act);
        Robot.WaitUntil(() => wish.IsGameStarted, 3, "the game to start");
    }

    /// <summary>Where the player takes, or fills, what the wish needs, and comes from along the wall.</summary>
    static Entity Fetched(string wishId) => wishId switch
    {
        "food" => The<PetFood>().Entity,
        "drink" => The<Sink>().Entity,
        _ => The<Scoop>().Entity,
    };

    static Component DeviceOf(string wishId) => wishId switch
    {
        "food" => The<PetBowl>(),
        "drink" => The<PetWaterBowl>(),
        _ => The<PetTray>(),
    };

    static Item ItemCalled(string held) => held switch
    {
        "food" => The<PetFood>(),
        "bottle" => The<WaterBottle>(),
        "scoop" => The<Scoop>(),
        _ => World.FindAll<Item>().Single(item => item.itemName == "Items/ball"),
    };

    /// <summary>A bowl that serves, or a tray that has been cleaned.</summary>
    static bool IsStarted(Component device) => device is PetTray tray ? !tray.IsPooActive : ((Bowl)device).IsReady || ((Bowl)device).portion.ActiveSelf;

    bool IsRefusing() =>
        Hands.animating && (Hands.animController.CurrentClip == Hands.errorAnimation.clip || Hands.anim.anim.Clip == Hands.errorAnimation.clip);

    static string? NameOf(IInteractable? found) => (found as Component)?.Entity.Name;

    static Vector3 Middle(Entity entity) => DrawnBounds(entity).Center;

    static Bounds DrawnBounds(Entity entity)
    {
        var bounds = Bounds.Empty;
        foreach (var renderer in entity.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Entity.IsActive && renderer.Mesh is { } mesh)
                bounds = bounds.Including(mesh.Bounds.Transformed(renderer.Entity.WorldMatrix));
        }

        return bounds;
    }

    /// <summary>The body stands there and the crosshair goes to the point; the focus then.</summary>
    IInteractable? FocusFrom(Vector3 feet, Vector3 point)
    {
        Robot.Body.Entity.Position = feet;
        Game.Step();
        Robot.LookAt(point);
        Game.Step(2);
        return Finder.currentInteractable;
    }
}
