namespace Wishnook.Game.Tests.Wishes;

/// <summary>A pet that waits in front of its bowl does not hide the bowl from the look, and is found where it hides nothing.</summary>
public sealed class WaitingPetAimTests : CareTest
{
    InteractableFinder Finder => Game.Find<InteractableFinder>();

    [Fact]
    public void TheLookPassesThroughAPetThatWaitsByItsBowlToTheBowlAndOnlyThere()
    {
        var wish = Summon<PetFoodWish>("food");
        var (bowl, pet) = (The<PetBowl>().Entity, wish.Entity);

        // Close in front, where the crosshair on the middle of the bowl is on the pet.
        var line = (pet.Position - bowl.Position).Flat.Normalized;
        pet.Position = bowl.Position + line * 0.4f;
        var across = Vector3.Cross(line, Vector3.Up);
        var (behind, beside) = (bowl.Position.Flat + line * 2.4f, pet.Position.Flat - across * 1.5f);
        Assert.Equal(("food_bowl", true), (AimFrom(behind, bowl.Position + Vector3.Up * 0.06f), Finder.IsFocusedOn(Reach(pet))));

        // From the side, at a ball just beyond the pet: the look passes through it only to the bowl.
        var ball = World.FindAll<Item>().Single(item => item.itemName == "Items/ball").Entity;
        ball.Position = pet.Position + across * 0.35f;
        Assert.Equal((pet.Name, true, true),
            (AimFrom(beside, ball.Require<Collider>().Bounds.Center), Finder.IsFocusedOn(Reach(pet)), Finder.IsFocusedOn(ball)));

        // Fed, it no longer waits, and is found in front of its bowl.
        Robot.Take(The<PetFood>());
        Robot.Act(The<PetBowl>());
        Robot.WaitUntil(() => wish.state == WishState.Satisfied, 10, "the pet to be fed");
        Assert.Equal((pet.Name, true, WishState.Satisfied),
            (AimFrom(behind, bowl.Position + Vector3.Up * 0.06f), Finder.IsFocusedOn(Reach(pet)), wish.state));
    }

    [Fact]
    public void APetPeekingOutOfTheStartBoxPassesTheLookToTheBox()
    {
        var wish = Summon<HideAndSeekWish>("hide_and_seek");
        var box = World.Find<HideAndSeekStartBox>()!.Entity;
        Robot.WaitUntil(() => Vector3.FlatDistance(wish.Entity.Position, box.Position) < 0.05f, 10, "the pet to peek out of the box");

        // At its head, over the rim, from the room: the box lies behind it on the line.
        var head = Reach(wish.Entity).Require<CapsuleCollider>().Bounds.Max.Y - 0.05f;
        var feet = box.Position.Flat + (Vector3.Zero - box.Position).Flat.Normalized * 1.7f;
        Assert.Equal((box.Name, true), (AimFrom(feet, box.Position with { Y = head }), Finder.IsFocusedOn(Reach(wish.Entity))));
    }

    static Entity Reach(Entity pet) => pet.FindChild("Reach")!;

    /// <summary>The body stands there and the crosshair goes to the point. Gives the name of the focus's entity.</summary>
    string? AimFrom(Vector3 feet, Vector3 point)
    {
        Robot.Body.Entity.Position = feet;
        Game.Step();
        Robot.LookAt(point);
        Game.Step(2);
        return (Finder.currentInteractable as Component)?.Entity.Name;
    }
}
