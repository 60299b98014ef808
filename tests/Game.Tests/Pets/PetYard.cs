/*
 * Sets up the world that the pet tests share: a floor, the services for walking and floor height,
 * and one pet. The constructor places these services before it builds the pet. Derived tests add
 * places or behaviours, step Host, and read the pet through AI, Condition and Position. SendTo
 * gives the pet somewhere to go, and UntilRunning and IsAt tell how far it has come.
 */
using Wishnook.Content.Templates;

namespace Wishnook.Game.Tests.Pets;

/// <summary>A real pet, at home at the origin of a bare floor 12 m across.</summary>
public abstract class PetYard : WorldTest
{
    protected PetYard() : base(new() { Collisions = Layers.Collisions })
    {
        Place(new AnalyticsService());
        // The block is 1 high with its centre at -0.5, so the floor's surface lies at height 0.
        Block(new(0, -0.5f, 0), new(12, 1, 12)).Layer = Layers.Floor;
        Place(new WalkableArea { Layers = Layers.Scenery });
        Place(new FloorHeightManager { heightAreas = [Place(new FloorMeshHeightProvider { layerMask = LayerMask.Of(Layers.Floor) })] });
        Pet = NewPet(Vector3.Zero);
        // Listening starts after the pet is made, so a warp during its making is not counted.
        Events<GameEvents>.AddListener(GameEvents.OnPetWarped, () => Warps++);
    }

    protected Pet Pet { get; }
    protected PetAI AI => Pet.Require<PetAI>();
    protected PetBehaviourCondition Condition => AI.condition;
    protected Vector3 Position => Pet.Entity.Position;
    protected int Warps { get; private set; }

    protected static Pet NewPet(Vector3 home) =>
        World.Assemble(() => PetTemplate.Build(new PetInfo { Id = "chick", SkeletonType = SkeletonType.Chick }, home));

    protected static Entity Block(Vector3 center, Vector3 size) =>
        new Entity("Block") { Position = center }.Add(new BoxCollider { Size = size }).Entity;

    protected static T At<T>(float x, float y, float z, T node) where T : Component =>
        new Entity("Node") { Position = new(x, y, z) }.Add(node);

    protected bool IsAt(Vector3 point) => Vector3.Distance(Position, point) < 0.15f;

    /// <summary>
    /// Being the current behaviour is not enough: it must also have started to run. The step loop
    /// fails the test if that takes longer than the given seconds.
    /// </summary>
    protected void UntilRunning<T>(float seconds = 15) where T : PetBehaviour =>
        Host.StepUntil(() => AI.currentBehaviour is T and { running: true }, seconds);

    /// <summary>Stands in for a wish: it only chooses a place.</summary>
    protected Errand SendTo(PointOfInterest place)
    {
        // The pet gets one step to start up before its condition is changed.
        Host.Step();
        var errand = Pet.Entity.Add<Errand>();
        // Closed to random choice, so the pet goes there for the errand and not by its own pick.
        place.allowRandomSelect = false;
        Condition.idleTimer = 0;
        Condition.SetPointOfInterest(place, errand);
        return errand;
    }

    protected sealed class Errand : PetBehaviour
    {
        public bool GivenUp { get; private set; }

        public override void OnPlaceUnreachable() => GivenUp = true;
    }

    /// <summary>
    /// Holds an item without reacting when it is taken away, so a test can lift a pet without a
    /// player.
    /// </summary>
    protected sealed class Hand : IItemHolder
    {
        public Entity Holder { get; } = new("Hand");

        public void Remove() { }
    }
}
