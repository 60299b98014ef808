/*
 * Makes a chest whose Opener moves two parts: the lid turns about its back edge, and the teddy
 * slides upward. Place stands the chest at a site and hangs both parts under it, so they follow
 * wherever it is put.
 */
using Wishnook.Content.Rooms.Furniture;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms;

/// <summary>The playroom's chest, from which a teddy rises as the lid opens.</summary>
public static class ToyChest
{
    const float Width = 0.8f, Height = 0.46f, Depth = 0.5f;

    static readonly Model Chest = new("Chest", s =>
    {
        s.Detail = 0.6f;
        s.Box(Width, Height, Depth, Mint, 0.04f).On(0, 0, 0).Solid();
        // A dark slab on the top passes for the inside once the lid is up.
        s.Box(Width - 0.12f, 0.01f, Depth - 0.12f, Ink.Lighter(0.2f), 0).At(0, Height, 0);
        s.Box(0.08f, Height, Depth + 0.02f, Butter).On(0.27f, 0.002f, 0).MirrorX();
        s.Extrude(Outline.Star(0.13f).Rounded(0.02f, 2), 0.02f, Ivory).At(0, 0.22f, Depth / 2);
    }, Lighting.Standing);

    static readonly Model Lid = new("Lid", s =>
    {
        s.Detail = 0.6f;
        // Moved forward by half the depth, so that the origin lies on the back edge, where Place
        // sets the pivot.
        s.Box(Width + 0.04f, 0.12f, Depth + 0.04f, Coral, 0.05f).On(0, 0, Depth / 2);
        s.Box(0.1f, 0.11f, 0.03f, Butter).At(0, 0.02f, Depth + 0.025f);
    });

    static readonly Model Teddy = new("Teddy", s =>
    {
        s.Detail = 0.5f;
        Playthings.Teddy(s, Butter);
    });

    public static void Place(Site site, Entity room)
    {
        var chest = Chest.AddTo(site.Place("Toy chest", room));
        // The teddy rises from 0.03 to 0.46 - 0.05 = 0.41; x and z stay as they are.
        var inside = new Vector3(0, 0.03f, 0.04f);
        chest.Add(new Opener
        {
            doors =
            [
                new() { Pivot = Lid.AddUnder(chest, new(0, Height, -Depth / 2)), useRot = true, openedRot2 = new(-95, 0, 0) },
                new() { Pivot = Teddy.AddUnder(chest), usePos = true, closedPos = inside, openedPos2 = inside with { Y = Height - 0.05f } },
            ],
        });
    }
}
