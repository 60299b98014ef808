namespace Wishnook.Content.Templates;

public static class HandheldPet
{
    // Under the arms, looking back at the player.
    static readonly Grip grip = Grip.BothHands(new(0, 0.17f, 0), width: 0.15f, new(0, 195, 0));

    /// <summary>Gives a pet's item its size, pose and clips in the hands.</summary>
    public static Item Setup(Item item)
    {
        item._interactiveItemType = InteractiveItemType.Pet;
        item.sizeInHands = 0.5f;
        grip.Fit(item);
        return item;
    }
}
