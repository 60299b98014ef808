/*
 * Checks what a pet may wear and when the wardrobe shows a mark for something new. The first test
 * plays in a house and follows one hat through opening, wearing, hiding and a restart. The second
 * needs no house: it adds a WardrobeManager with a single item to a bare host and walks that item
 * through its states.
 */
namespace Wishnook.Game.Tests.Economy;

public sealed class WardrobeTests
{
    static WardrobeManager Wardrobe => WardrobeManager.Instance;
    /// <summary>
    /// Asking with None covers the items of all types, whereas a given type looks only at its own.
    /// </summary>
    static bool HasNews => Wardrobe.HasNotSeenMark(WardrobeItemType.None);
    static Pet Wolf => PetsManager.Instance.GetPet("wolf")!;
    static MeshRenderer Hat => Wolf.WardrobePetVisual!.WardrobeItemObj[WardrobeItemType.Hat];

    [Fact]
    public void A_pet_wears_only_opened_hats_hides_them_with_itself_and_keeps_them_on()
    {
        using var game = PlaySession.InHouse(save => save.WithPets("wolf"));
        game.Step();
        Assert.True(Wardrobe.TryGetWardrobeItem("crown", out var crown));
        (crown.IsEarsHidden, crown.HideEarsExceptions) = (true, []);
        // The crown is not opened yet, so this must leave the wolf bareheaded.
        Wardrobe.SetPetItem("wolf", "crown");
        Assert.Null(Wardrobe.GetPetWardrobeItem("wolf", WardrobeItemType.Hat));

        Wardrobe.SetItemStatus("crown", WardrobeItemStatus.Opened);
        Wardrobe.SetPetItem("wolf", "crown");
        var worn = Hat;
        Assert.Equal((true, false), (worn.Enabled, Wolf.ears!.Enabled));

        Wolf.SetInvisible();
        // The hat comes off while the wolf is invisible. The ears it covered must not appear until
        // the wolf does, and the hat must then stay hidden.
        Wardrobe.RemovePetItem("wolf", WardrobeItemType.Hat);
        Assert.Equal((false, false), (worn.Enabled, Wolf.ears.Enabled));
        Wolf.SetVisible();
        Assert.Equal((false, true), (worn.Enabled, Wolf.ears.Enabled));

        Wardrobe.SetPetItem("wolf", "crown");
        // Wearing the crown again reuses the renderer made the first time.
        Assert.Same(worn, Hat);
        game.Restart();
        game.Step();
        Assert.True(Hat.IsActive);
        Assert.Contains(Wardrobe.GetItemsByStatus(WardrobeItemStatus.Opened), item => item.Id == "crown");
    }

    [Fact]
    public void An_offered_item_is_new_until_seen_and_again_once_opened()
    {
        using var host = new HeadlessHost();
        var item = new WardrobeItem { Id = "bow", Type = WardrobeItemType.Collar, DefaultStatus = WardrobeItemStatus.LockedByAd };
        new Entity("Wardrobe").Add(new WardrobeManager { itemsDatabase = new() { collection = new() { [item.Id] = item } } });
        Assert.False(Wardrobe.HasNotSeenMark(WardrobeItemType.Hat));

        Assert.True(HasNews);
        Wardrobe.SetSeenFirstTime("bow");
        Assert.False(HasNews);
        // Opening raises the mark again although the offer was already seen, and only SetItemSeen
        // clears it this time.
        Wardrobe.SetItemStatus("bow", WardrobeItemStatus.Opened);
        Assert.True(HasNews);
        Wardrobe.SetItemSeen("bow");
        Assert.False(HasNews);
    }
}
