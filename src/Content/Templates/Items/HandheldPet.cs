using Wishnook.Content.Models.Pets;

namespace Wishnook.Content.Templates;

public static class HandheldPet
{
    const float Size = 0.5f;

    // The hands sink into the coat a little.
    const float Squeeze = 0.025f;

    /// <summary>Gives a pet's item its size, pose and clips in the hands: held round the body, looking back at the player.</summary>
    public static Item Setup(Item item, Anatomy build)
    {
        item._interactiveItemType = InteractiveItemType.Pet;
        item.sizeInHands = Size;
        var waist = Vector3.Up * (build.Body.Center.Y - 0.04f);
        Grip.BothHands(waist, build.Body.Size.X * Size - Squeeze, new(0, 195, 0)).Fit(item);
        return item;
    }
}
