/*
 * Pins down which pet behaviour wins when several could run. One test compares pairs of priority
 * constants, looked up by name through Of; the other steps a live pet and compares its whole
 * behaviour list with an expected sequence. The pairs also cover constants for which that pet
 * lists no behaviour of its own, such as Swimming and RideWish.
 */
using P = Wishnook.Game.Pets.BehaviourPriority;

namespace Wishnook.Game.Tests.Pets;

public sealed class PriorityTests : PetYard
{
    /// <summary>Where both are valid on one pet, the first must win.</summary>
    public static TheoryData<string, string> Outranks => new()
    {
        { nameof(P.Held), nameof(P.PoolMattressWish) },
        { nameof(P.Held), nameof(P.Teleport) },
        { nameof(P.PoolMattressWish), nameof(P.Swimming) },
        { nameof(P.PoolMattressWish), nameof(P.Thrown) },
        { nameof(P.Teleport), nameof(P.Wish) },
        { nameof(P.Swimming), nameof(P.Thrown) },
        { nameof(P.Thrown), nameof(P.RideWish) },
        { nameof(P.Thrown), nameof(P.OpenDoorWish) },
        { nameof(P.OpenDoorWish), nameof(P.WaitAtDoor) },
        { nameof(P.WaitAtDoor), nameof(P.Walk) },
        { nameof(P.AtTablet), nameof(P.Wish) },
        { nameof(P.InBath), nameof(P.Wish) },
        { nameof(P.OnSeesaw), nameof(P.Wish) },
        { nameof(P.Wish), nameof(P.Wander) },
        { nameof(P.Wish), nameof(P.Idle) },
        { nameof(P.Turn), nameof(P.Walk) },
        { nameof(P.JumpUp), nameof(P.Walk) },
        { nameof(P.JumpDown), nameof(P.Walk) },
        { nameof(P.Idle), nameof(P.Stand) },
    };

    /// <summary>
    /// The comparison is strict, so equal values fail too. Rows chain: Held over PoolMattressWish
    /// over Swimming over Thrown needs no row for Held over Thrown.
    /// </summary>
    [Theory]
    [MemberData(nameof(Outranks))]
    public void OneBehaviourOutranksAnother(string higher, string lower) =>
        Assert.True(Of(higher) > Of(lower), $"{higher} ({Of(higher)}) must outrank {lower} ({Of(lower)})");

    /// <summary>
    /// Order, type and priority must all match, and a missing or extra entry fails.
    /// PetJumpBehaviour is listed twice, told apart only by JumpUp and JumpDown.
    /// </summary>
    [Fact]
    public void APetTakesItsOwnBehavioursInTheOrderOfTheTable()
    {
        Host.Step();
        (string, int)[] order =
        [
            (nameof(PetOnHandsBehaviour), P.Held), (nameof(PetTeleportBehaviour), P.Teleport), (nameof(PetThrowedBehaviour), P.Thrown),
            (nameof(WaitDoorBehaviour), P.WaitAtDoor), (nameof(ChoosePointBehavior), P.Wander), (nameof(PetRotateBehaviour), P.Turn),
            (nameof(PetJumpBehaviour), P.JumpUp), (nameof(PetJumpBehaviour), P.JumpDown), (nameof(PetMoveBehaviour), P.Walk),
            (nameof(PetIdleBehaviour), P.Idle), (nameof(PetStandBehaviour), P.Stand),
        ];
        Assert.Equal(order, AI.allBehaviours.Select(behaviour => (behaviour.GetType().Name, behaviour.priority)));
    }

    /// <summary>
    /// Works only for a public const field: GetRawConstantValue throws for a field that is not a
    /// constant.
    /// </summary>
    static int Of(string name) => (int)typeof(P).GetField(name)!.GetRawConstantValue()!;
}
