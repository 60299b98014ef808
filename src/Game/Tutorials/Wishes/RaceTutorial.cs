namespace Wishnook.Game.Tutorials;

/// <summary>Its "Pet" is the rival that the wish's checker suggests, which may change as it goes.</summary>
public sealed class RaceTutorial : WishTutorial
{
    RaceWishSettings? settings;
    Pet? rival;

    Pet? Suggested => (wish?.checker as PetRaceChecker)?.secondPet;

    public override void Init() => settings = World.Find<RaceWishSettings>();

    public override Entity? GetTarget(string id) => id == PetTarget ? (rival = Suggested)?.Entity : base.GetTarget(id);

    public override bool IsStepDone(int step) => settings is { HasBothRacers: true } || base.IsStepDone(step);

    public override bool UpdateTarget()
    {
        var changed = rival != Suggested;
        rival = Suggested;
        return changed;
    }
}
