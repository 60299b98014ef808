using static Wishnook.Content.Models.Kit.Forms;

namespace Wishnook.Content.Models.Wardrobe;

/// <summary>The colours and ornaments that hats and collars share. All are in centimetres.</summary>
static class Trimmings
{
    public static readonly Color Gold = Color.Hex(0xffc93c);
    public static readonly Color Red = Color.Hex(0xf2555a);
    public static readonly Color Pink = Color.Hex(0xff9db8);
    public static readonly Color Blue = Color.Hex(0x4f8fe0);
    public static readonly Color Teal = Color.Hex(0x4cc4b0);
    public static readonly Color Navy = Color.Hex(0x4a4878);

    public static readonly IReadOnlyList<Color> Blossoms = [Pink, Palette.Ivory, Palette.Lilac, Palette.Coral];

    /// <summary>Puts a form that was made at the origin, facing +Z, in its place.</summary>
    public static Form Facing(this Form form, Vector3 outward, Vector3 at) =>
        form.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Look(outward))).Moved(at);

    public static void Flower(this Sculpt s, Vector3 at, Vector3 outward, float radius, Color color)
    {
        const float coarse = 6;
        Around(5, way => s.Attach(Blade(default, new Vector3(way.X, way.Z, 0.15f) * radius, radius * 0.4f, 0.7f, Vector3.Forward)
            .Facing(outward, at), color, coarse));
        s.Attach(Ball(at + outward.Normalized * 0.6f, radius * 0.3f), Gold, coarse);
    }

    public static void Star(this Sculpt s, Vector3 at, Vector3 outward, float radius, Color color) => Around(5, way => s.Attach(
        Limb(default, new Vector3(way.X, way.Z, 0) * radius, radius * 0.46f, radius * 0.12f).Scaled(z: 0.5f).Facing(outward, at),
        color, ownCell: 3));

    /// <summary>Slices like those of an orange, about the upright; every other one is inside.</summary>
    public static Form Segments(int pairs, float turn = 0) => Region(at => MathF.Sin(MathF.Atan2(at.X, at.Z) * pairs + turn));

    public static Form Band(float middle, float halfHeight) => Region(at => MathF.Abs(at.Y - middle) - halfHeight);

    /// <summary>The top half of an egg, standing on the rim of a hat.</summary>
    public static Form Dome(float radius, float height) => Egg(default, new(radius, height, radius)).Within(Above(-1), 1.5f);
}
