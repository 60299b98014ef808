/*
 * Dresses the whole line of pets once per sheet, moving each pet on to the next hat and collar
 * from one sheet to the next. Take reads both lists from the game's tables and leaves the placing
 * and capturing to PetStage.
 */
using Wishnook.Content.Models.Pets;
using Wishnook.Content.Tables;
using Wishnook.Game.Pets;

namespace Wishnook.Playtest.Shots;

/// <summary>Contact sheets that between them show every hat and every collar on every kind.</summary>
sealed class OutfitShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var host = new HeadlessHost();
        var stage = new PetStage(host, studio);
        var kinds = Enum.GetValues<SkeletonType>();
        var hats = GameTables.Current.Wardrobe.GetItemsByType(WardrobeItemType.Hat);
        var collars = GameTables.Current.Wardrobe.GetItemsByType(WardrobeItemType.Collar);
        // The longer list sets the number of sheets, and the shorter one starts again.
        for (var sheet = 0; sheet < Math.Max(hats.Count, collars.Count); sheet++)
        {
            stage.LineUp($"{sheet + 1:00}", kinds, columns: 8, yaw: 12, (pet, index) =>
            {
                // With 5 hats and 3 collars, pet 2 wears hats 2, 3, 4, 0, 1 and collars 2, 0, 1,
                // 2, 0 over the five sheets.
                var (hat, collar) = (hats[(index + sheet) % hats.Count], collars[(index + sheet) % collars.Count]);
                foreach (var item in (WardrobeItem[])[hat, collar])
                    item.ItemModel!.Instantiate(pet.Bone(item.MountPoint.ToString()));
                pet.Ears?.Enabled = hat.IsEarsVisible((MeshType)kinds[index]);
            });
        }
    }
}
