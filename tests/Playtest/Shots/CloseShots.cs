/*
 * Pictures small things around the house from close by, in one session with wishes switched off so
 * that none interrupts. Cameras are placed by fixed room coordinates, by offsets from an object
 * that is looked up first, or in the door's own space. Only the offset and door views follow their
 * object when it is moved; the fixed ones must be edited by hand.
 */
using Wishnook.Content.Rooms;

namespace Wishnook.Playtest.Shots;

/// <summary>What the player can bring to arm's length, where facets and blotchy baked shadows show first.</summary>
sealed class CloseShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse();
        WishesManager.Instance.disable = true;
        game.StepSeconds(1);
        var table = new Vector3(-3.6f, LivingRoomPlan.TableHeight, -2.3f);
        studio.Capture("table", table + new Vector3(0.35f, 0.55f, 0.85f), table + new Vector3(0, -0.25f, 0));
        // The aim drops to the floor under the table's centre, (-3.6, 0, -2.3), while the camera
        // stays above the table top.
        studio.Capture("rug", table + new Vector3(0.9f, 0.7f, 1.1f), table with { Y = 0 });
        studio.Capture("fruit", new(-3.75f, 1.05f, -2.1f), new(-3.8f, 0.82f, -2.58f));
        studio.Capture("vase", new(-3.3f, 1.0f, -2.1f), new(-3.35f, 0.9f, -2.58f));
        studio.Capture("flowers", new(-3.2f, 1.5f, -2.2f), new(-3.35f, 1.2f, -2.58f));
        studio.Capture("pans", new(-1.75f, 1.45f, -4.15f), new(-1.9f, 1.35f, -4.9f));
        studio.Capture("cactus", new(-3.55f, 1.45f, 4.3f), new(-3.6f, 1.4f, 4.84f));
        var bone = World.FindAll<Item>().First(item => item.itemName == "Items/toy_bone").Entity.Position;
        studio.Capture("toy-bone", bone + new Vector3(0.2f, 0.16f, 0.2f), bone);
        var bed = World.Find<PetBed>()!.Entity.Position;
        studio.Capture("bed-cushion", bed + new Vector3(0.45f, 0.75f, 0.85f), bed + new Vector3(0, 0.1f, 0));
        var lamp = new Vector3(-2.7f, 0, 4.35f);
        studio.Capture("lamp-base", lamp + new Vector3(0.45f, 0.45f, -0.35f), lamp + new Vector3(0, 0.04f, 0));
        var bowl = World.Find<PetWaterBowl>()!;
        // The water is switched on directly instead of being poured, then gets 1.5 seconds before
        // the picture.
        bowl.portion.ActiveSelf = true;
        game.StepSeconds(1.5f);
        studio.Capture("water-ring", bowl.Entity.Position + new Vector3(0.2f, 0.45f, 0.25f), bowl.Entity.Position + new Vector3(0, 0.05f, 0));
        var door = Entrance.All[0].Room.Doorway!.Site;
        studio.Capture("door-window", door.ToWorld(0.1f, 1.7f, -0.55f), door.ToWorld(0, 1.63f, 0));
        studio.Capture("door-knob", door.ToWorld(0.45f, 1.15f, -0.45f), door.ToWorld(0.56f, 1.02f, 0));
    }
}
