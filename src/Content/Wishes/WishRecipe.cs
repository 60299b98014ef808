namespace Wishnook.Content.Wishes;

/// <summary>Completes a wish's template: where it is offered and voiced, and how it is checked and taught.</summary>
public sealed class WishRecipe<T>(WishBook book, T wish) where T : Wish
{
    WishTutorial? tutorial;

    public T Template => wish;

    WishTutorial Tutorial => tutorial ?? TaughtBy<WishTutorial>().tutorial!;

    /// <summary>Only for a wish that can stand alone: it is drawn from the pool once the room is open.</summary>
    public WishRecipe<T> OfferedIn(RoomPlan room)
    {
        book.ByRoom[room].Add(wish);
        if (room.Doorway is null)
            book.Scheduler.AddWish(wish);
        return this;
    }

    /// <summary>Adds a place where the pet waits, facing <paramref name="lookAt"/>.</summary>
    public WishRecipe<T> At(RoomPlan room, Vector3 position, Vector3 lookAt, Entity? device = null)
    {
        var place = book.House.Pets.AreaOf(room).AddChild($"Wish {wish.wishId}", position);
        place.Forward = (lookAt - position).Flat;
        return At(place.Add(new PointOfInterest { targetObject = device }));
    }

    /// <summary>Reserves a place for this wish, such as the top of a climb.</summary>
    public WishRecipe<T> At(PointOfInterest place)
    {
        (place.behaviour, place.allowRandomSelect) = (wish, false);
        return this;
    }

    public WishRecipe<T> CheckedBy<TChecker>() where TChecker : WishChecker, new()
    {
        wish.checker = wish.Entity.Add(new TChecker { Enabled = false });
        return this;
    }

    /// <summary>Before the steps, for a wish whose tutorial finds its own targets or judges its own steps.</summary>
    public WishRecipe<T> TaughtBy<TTutorial>() where TTutorial : WishTutorial, new()
    {
        book.Tutorials.tutorials.Add(tutorial = wish.Entity.Add(new TTutorial { tutorialName = wish.wishId }));
        return this;
    }

    /// <summary>The next step points at whatever the tutorial finds under the id.</summary>
    public WishRecipe<T> Step(string targetId, Cue cue, float height) => Step(targetId, Tutorial, cue, height);

    /// <summary>The next step points at this very thing, which becomes a tutorial element under its own name.</summary>
    public WishRecipe<T> Step(Component target, Cue cue, float height)
    {
        var element = target.Get<TutorialElement>() ?? target.Entity.Add(new TutorialElement { elementID = target.Entity.Name });
        return Step(element.elementID, wish.Entity.GetOrAdd<TutorialElementTargetProvider>(), cue, height);
    }

    /// <summary>The pin stands on the pet's head, between its face and its bubble.</summary>
    public WishRecipe<T> StepAtPet(Cue cue) => Step(WishTutorial.PetTarget, cue, WishBubble.OverHead.Y - 0.18f);

    /// <summary>The next step points at what a shared provider finds.</summary>
    public WishRecipe<T> Step<TProvider>(Cue cue, float height, string targetId = "")
        where TProvider : WishTutorialPart, ITutorialTargetProvider, new() =>
        Step(targetId, Part<TProvider>(), cue, height);

    /// <summary>Has a shared checker judge the last step.</summary>
    public WishRecipe<T> DoneWhen<TChecker>() where TChecker : WishTutorialPart, ITutorialStepChecker, new()
    {
        Tutorial.steps[^1].checker = Part<TChecker>();
        return this;
    }

    TPart Part<TPart>() where TPart : WishTutorialPart, new() => wish.Get<TPart>() ?? wish.Entity.Add(new TPart { tutor = Tutorial });

    WishRecipe<T> Step(string targetId, ITutorialTargetProvider provider, Cue cue, float height)
    {
        Tutorial.steps.Add(new()
        {
            targetID = targetId,
            targetProvider = provider,
            checker = Tutorial,
            pointerShift = Vector3.Up * height,
            pointerType = cue.ToString(),
        });
        return this;
    }
}
