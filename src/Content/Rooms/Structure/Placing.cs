using System.Runtime.CompilerServices;

namespace Wishnook.Content.Rooms.Structure;

static class Placing
{
    /// <summary>Just clear of the wallpaper, so that flat paint shows on it.</summary>
    const float Proud = Wall.Depth + 0.003f;

    public static Shape At(this Shape shape, Site site) => shape.Turn(site.Yaw).At(site.Position);

    /// <summary>Stands a piece of furniture, whose recipe has its feet at y = 0 and its front to +Z.</summary>
    /// <param name="recipeCall">Names the piece after the recipe that it is made by, such as "Cabinets.Table".</param>
    public static Shape Put(this Shapes s, Action<Shapes> recipe, float x, float z, float yaw = 0, float y = 0,
        [CallerArgumentExpression(nameof(recipe))] string recipeCall = "", [CallerMemberName] string caller = "")
    {
        var piece = s.Group(recipe).Turn(yaw).At(x, y, z).Named(NameOf(recipeCall, caller)).ClearOfTheEye();
        return y == 0 ? piece.Bulky() : piece;
    }

    /// <summary>Stands a table or the like on the floor below an item's site.</summary>
    public static Shape PutUnder(this Shapes s, Action<Shapes> recipe, Site item,
        [CallerArgumentExpression(nameof(recipe))] string recipeCall = "", [CallerMemberName] string caller = "") =>
        s.Put(recipe, item.Position.X, item.Position.Z, item.Yaw, recipeCall: recipeCall, caller: caller);

    /// <summary>Lays a flat motif on the floor or on a rug, with its top towards <paramref name="yaw"/>.</summary>
    public static Shape Stencil(this Shapes s, Action<Shapes> motif, float x, float z, float size, float yaw = 0) =>
        s.Group(motif).Scale(size, size, 0.3f).Turn(yaw + 180, -90).At(x, 0.007f, z);

    /// <summary>Solid ground with its top at y = 0, which shades the feet of what stands on it.</summary>
    public static void Ground(this Shapes s, Rect area)
    {
        // The shading sits a little lower, or the seams between the planks would count as buried.
        s.Box(area.Width, 1, area.Height, Color.White, 0).At(area.Center.X, -0.51f, area.Center.Y).Hidden();
        s.Collider(area.Width, 1, area.Height, Layers.Floor).At(area.Center.X, -0.5f, area.Center.Y);
    }

    /// <summary>Hangs something, whose back is at z = 0, on the wall that makes it face this way.</summary>
    /// <param name="along">The world's X on a north or south wall, else its Z.</param>
    public static Shape Hang(this Shapes s, Action<Shapes> recipe, RoomPlan room, float facing, float along, float y,
        [CallerArgumentExpression(nameof(recipe))] string recipeCall = "", [CallerMemberName] string caller = "") => (facing switch
        {
            Site.North => s.Put(recipe, along, room.South + Proud, facing, y, recipeCall, caller),
            Site.South => s.Put(recipe, along, room.North - Proud, facing, y, recipeCall, caller),
            Site.East => s.Put(recipe, room.West + Proud, along, facing, y, recipeCall, caller),
            _ => s.Put(recipe, room.East - Proud, along, facing, y, recipeCall, caller),
        }).NoShadow();

    // "Cabinets.Table" from "t => Cabinets.Table(t, 0.66f, TableHeight, Ivory)" or from "Cabinets.Table"; a recipe written out
    // in full is named after the method that it is written in.
    static string NameOf(string recipeCall, string caller)
    {
        var call = recipeCall[(recipeCall.IndexOf("=>", StringComparison.Ordinal) + 1)..].TrimStart('>', ' ');
        return call.StartsWith('{') ? caller : call.IndexOf('(') is var open and > 0 ? call[..open] : call;
    }
}
