using Wishnook.Content.Models.Kit.Solids;

namespace Wishnook.Content.Models.Kit;

/// <summary>
/// What a <see cref="Model"/>'s recipe is written with. Sizes are in metres, and a shape is centred on its origin unless it is
/// made from points. A colour with an alpha below 1 makes glass or water.
/// </summary>
public sealed class Shapes
{
    readonly List<Shape> shapes = [];

    /// <summary>The <see cref="Detail"/> of what the player can bring to half a metre, where a curve must show no corners.</summary>
    public const float CloseUp = 1.6f;

    /// <summary>How finely the shapes from here on are curved: <see cref="CloseUp"/> for what is held close to the eye, 0.5 for the distance.</summary>
    public float Detail { get; set; } = 1;

    /// <param name="round">The radius of its edges; by default a fifth of its thinnest side.</param>
    public Shape Box(float width, float height, float depth, Color color, float? round = null) =>
        Add(new RoundedBox(new(width, height, depth), round ?? Math.Min(width, Math.Min(height, depth)) / 5), color);

    public Shape Ball(float radius, Color color) => Egg(radius, radius, radius, color);

    public Shape Egg(float radiusX, float radiusY, float radiusZ, Color color) => Add(new Ellipsoid(new(radiusX, radiusY, radiusZ)), color);

    /// <summary>Upright.</summary>
    public Shape Cylinder(float radius, float height, Color color, float? round = null) => Cone(radius, radius, height, color, round);

    public Shape Cone(float bottomRadius, float topRadius, float height, Color color, float? round = null)
    {
        var top = Math.Max(topRadius, 1e-3f);
        var profile = Outline.Of((0, -height / 2), (Math.Max(bottomRadius, 1e-3f), -height / 2), (top, height / 2), (0, height / 2));
        return Add(new Turned(RoundOffAxis(profile, round ?? Math.Min(Math.Max(bottomRadius, top), height) / 5), isConvex: true), color);
    }

    /// <summary>A ring lying flat, <paramref name="radius"/> to the middle of its tube.</summary>
    public Shape Torus(float radius, float tubeRadius, Color color)
    {
        var section = Outline.Circle(tubeRadius, tubeRadius * Detail < 0.04f ? 8 : 12);
        return Add(new Turned(new(section.Points.Select(point => point + new Vector2(radius, 0)))), color);
    }

    /// <summary>Turns a closed profile about Y. For a bowl: out from the axis, up the outside, down the inside and back.</summary>
    public Shape Lathe(Color color, (float Radius, float Y)[] profile, float round = 0) =>
        Add(new Turned(RoundOffAxis(Outline.Of(profile), round)), color);

    /// <summary>A straight stick with round ends.</summary>
    public Shape Rod(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null) =>
        Tube([from, to], radius, color, endRadius);

    /// <summary>A round-ended tube that curves smoothly through the points.</summary>
    public Shape Tube(Vector3[] path, float radius, Color color, float? endRadius = null) =>
        Add(new Pipe(Pipe.Curve(path, Math.Max((int)(4 * Detail), 1)), radius, endRadius ?? radius), color);

    /// <summary>The outline stands in the XY plane. With no thickness it is a sticker, seen from +Z only.</summary>
    public Shape Extrude(Outline outline, float thickness, Color color, float? round = null) =>
        Add(new Extruded(outline, thickness, round ?? thickness / 4), color);

    /// <summary>A finished mesh, such as a sculpted one.</summary>
    public Shape Add(Mesh mesh) => Add(new Surface(mesh), Color.White);

    /// <summary>Another model's recipe, merged into this one.</summary>
    public Shape Add(Model model) => Group(model.Recipe);

    /// <summary>Shapes that are placed as one.</summary>
    public Shape Group(Action<Shapes> recipe) => Group(recipe, Detail);

    /// <summary>Shapes that are placed as one, curved as finely as <paramref name="detail"/> asks.</summary>
    public Shape Group(Action<Shapes> recipe, float detail)
    {
        var inner = new Shapes { Detail = detail };
        recipe(inner);
        return Add(new Shape(null, new(Color.White, Detail), inner.shapes));
    }

    /// <summary>A collider with nothing to see.</summary>
    public Shape Collider(float width, float height, float depth, int? layer = null) =>
        Box(width, height, depth, Color.Clear, 0).Hidden().Solid(layer);

    /// <summary>
    /// A collider with nothing to see round an upright round thing, standing on its base: an octagon of crossed boxes, which a
    /// single box would overhang at its corners, so that a look passing just over or beside it is not taken.
    /// </summary>
    public Shape RoundCollider(float radius, float height, int? layer = null) => Group(octagon =>
    {
        var (across, side) = (2 * radius, 2 * radius * MathF.Tan(MathF.PI / 8));
        foreach (var yaw in (float[])[0, 45])
        {
            octagon.Collider(across, height, side, layer).Turn(yaw: yaw).On(0, 0, 0);
            octagon.Collider(side, height, across, layer).Turn(yaw: yaw).On(0, 0, 0);
        }
    });

    Outline RoundOffAxis(Outline profile, float round) => profile.Rounded(round, round * Detail < 0.03f ? 2 : 3, corner => corner.X > 0);

    Shape Add(Solid solid, Color color) => Add(new Shape(solid, new(color, Detail), []));

    Shape Add(Shape shape)
    {
        shapes.Add(shape);
        return shape;
    }
}
