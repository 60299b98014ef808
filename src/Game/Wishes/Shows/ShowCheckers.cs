/*
 * Ties each wish to the item in hand; for cartoons, only the desired disc counts.
 */
namespace Wishnook.Game.Wishes;

public sealed class PetTheaterChecker : HeldItemChecker<WaterSpray>;

public sealed class PetCartoonsChecker : HeldItemChecker<TVDisc>
{
    protected override bool IsWanted(TVDisc item) => wish is PetCartoonWish cartoon && cartoon.desiredDisc == item;
}
