namespace Wishnook.Game.Tests.Wishes;

/// <summary>
/// What a pet wears is the pet to the look: the crosshair on the middle of a hat or a collar names the pet, and what the hands
/// hold goes to the pet's wish; taken off, it takes the look no more. A hat stands above the rest of the pet, where nothing
/// else of it would take the look.
/// </summary>
public sealed class WornThingAimTests
{
    // Beside the pet, near where brushing holds the player, and from across the room.
    static readonly float[] standing = [1.1f, 2.2f];

    static WardrobeManager Wardrobe => WardrobeManager.Instance;

    /// <param name="seed">Each brings three other kinds of pet into the house.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void EveryWornThingLeadsTheLookAndTheHandsToItsPet(int seed)
    {
        using var trial = new WishTrial(WishScript.For("brush"), seed);
        var (robot, wrong, tried) = (trial.Robot, new List<string>(), 0);
        var finder = trial.Game.Find<InteractableFinder>();
        var label = trial.Game.Find<InteractableInfo>().lblInfo;
        robot.Take(World.Find<Hairbrush>()!);
        var pets = World.FindAll<Pet>();
        foreach (var pet in pets)
        {
            var wish = trial.AwaitCall(trial.Deal("brush", pet));
            var brushed = new HashSet<WardrobeItemType>();
            foreach (var id in Wardrobe.WardrobeItemsIds)
            {
                pets.ForEach(other => other.Entity.ActiveSelf = other == pet);
                var (worn, type) = Wear(pet, id);
                foreach (var distance in standing)
                {
                    robot.Body.Entity.Position = pet.Entity.Position.Flat + wish.Entity.Right * distance;
                    trial.Game.Step();
                    foreach (var (aim, point) in AimPoints(worn))
                    {
                        robot.LookAt(point);
                        trial.Game.Step(2);
                        tried++;
                        var found = (finder.currentInteractable as Component)?.Entity;
                        if (found != pet.Entity || label.Text != pet.Entity.Name)
                        {
                            wrong.Add($"{id} on the {pet.SkeletonType} from {distance} m, aimed {aim}: "
                                + $"the look found {found?.Path ?? "nothing"}, the label says \"{label.Text}\"");
                        }
                    }
                }

                // Taken off, it is gone from the look too, where it stood clear of the rest of the pet.
                var top = worn.Mesh!.Bounds.Transformed(worn.Entity.WorldMatrix) is var drawn ? drawn.Center with { Y = drawn.Max.Y - 0.02f } : default;
                if (top.Y > pet.petCollider.Bounds.Max.Y + 2 * InteractableFinder.Radius)
                {
                    Wardrobe.RemovePetItem(pet.initialName, type);
                    robot.LookAt(top);
                    trial.Game.Step(2);
                    if ((finder.currentInteractable as Component)?.Entity == pet.Entity)
                        wrong.Add($"{id} on the {pet.SkeletonType}: taken off, it still takes the look");
                    Wear(pet, id);
                    trial.Game.Step(2);
                }

                // Each brushing pays, and enough of them bring a new pet: once for each kind of thing to wear is enough.
                if (brushed.Add(type))
                {
                    robot.Tap(Bindings.Act);
                    var (wasBrushing, frames) = (false, 0);
                    robot.WaitUntil(() => (wasBrushing |= robot.Hands.animating) ? !robot.Hands.animating : ++frames > 10, 20, "the hands to brush");
                    trial.Game.Step(2);
                    if (wish.state is not (WishState.Satisfied or WishState.Done))
                        wrong.Add($"{id} on the {pet.SkeletonType}: the brush was not taken, and the wish is {wish.state}");
                }

                pets.ForEach(other => other.Entity.ActiveSelf = true);
                if (wish.state == WishState.Active)
                    continue;
                robot.WaitUntil(() => !wish.IsAlive(), 30, $"{wish} to end");
                wish = trial.AwaitCall(trial.Deal("brush", pet));
            }

            WishTrial.Drop(wish);
        }

        Assert.True(wrong.Count == 0, $"{wrong.Count} of {tried}:{Environment.NewLine}{string.Join(Environment.NewLine, wrong)}");
        Assert.Equal(pets.Count * Wardrobe.WardrobeItemsIds.Count * standing.Length * 2, tried);
    }

    /// <summary>The middle of what is drawn, and the upper part, which stands farthest from the rest of the pet.</summary>
    static IEnumerable<(string Aim, Vector3 Point)> AimPoints(MeshRenderer worn)
    {
        var drawn = worn.Mesh!.Bounds.Transformed(worn.Entity.WorldMatrix);
        yield return ("at the middle", drawn.Center);
        yield return ("high", drawn.Center with { Y = Num.Blend(drawn.Center.Y, drawn.Max.Y, 0.5f) });
    }

    /// <summary>Only that, and nothing else.</summary>
    static (MeshRenderer Worn, WardrobeItemType Type) Wear(Pet pet, string id)
    {
        foreach (var type in (WardrobeItemType[])[WardrobeItemType.Hat, WardrobeItemType.Collar])
            Wardrobe.RemovePetItem(pet.initialName, type);
        Wardrobe.SetItemStatus(id, WardrobeItemStatus.Opened);
        Wardrobe.SetPetItem(pet.initialName, id);
        Assert.True(Wardrobe.TryGetWardrobeItem(id, out var item));
        return (pet.WardrobePetVisual!.WardrobeItemObj[item.Type], item.Type);
    }
}
