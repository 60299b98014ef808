namespace Wishnook.Content.Models.Kit;

/// <summary>
/// A soft model: forms that melt into one body of clay, and crisp pieces attached to it. A recipe always gives the same mesh,
/// and needs no running game, so keep the result in a <see cref="Lazy{T}"/>.
/// </summary>
public partial class Sculpt
{
    static readonly Matrix4x4 Reflection = Matrix4x4.CreateScale(-1, 1, 1);

    readonly float cell;
    readonly float unit;
    readonly List<Piece> pieces = [];
    Piece clay;
    int bone;
    string side = "";

    /// <param name="cell">The spacing of the vertices. Clay thinner than this gets holes, so attach thin things instead.</param>
    /// <param name="unit">Metres in each unit of the recipe: 0.01 lets it be written in centimetres.</param>
    public Sculpt(float cell, float unit = 1)
    {
        (this.cell, this.unit) = (cell, unit);
        pieces.Add(clay = new(this, cell));
    }

    public Skeleton Skeleton { get; } = new();

    /// <summary>Which of the sculpt's meshes new pieces go into. The main one, "", takes no notice of the others.</summary>
    public string Group { get; set; } = "";

    /// <summary>-1 while a mirror image is being built, else 1.</summary>
    public int Side => side == "L" ? -1 : 1;

    /// <summary>The clay that forms are being added to.</summary>
    public Piece Clay => clay;

    /// <summary>Melts a form into the clay, over about <paramref name="blend"/>.</summary>
    public Piece Add(Form form, Color color, float? blend = null)
    {
        clay.Add(new(Place(form), color, blend ?? cell * 2, bone));
        return clay;
    }

    /// <summary>Scoops a form out of the clay, and lines the hollow with a colour if one is given.</summary>
    public void Carve(Form form, Color lining = default, float? blend = null) =>
        clay.Add(new(Place(form), lining, blend ?? cell, bone, Carves: true));

    /// <inheritdoc cref="Piece.Paint"/>
    public Piece Paint(Form region, Color color, float softness = 0) => clay.Paint(region, color, softness);

    /// <summary>Lets go of the clay and the decals, once every mesh has been made of them. The bones stay.</summary>
    public void Clear()
    {
        pieces.Clear();
        decals.Clear();
        pieces.Add(clay = new(this, cell));
    }

    /// <summary>Starts a separate body of clay.</summary>
    public void NewClay(float? ownCell = null) => pieces.Add(clay = new(this, ownCell ?? cell));

    /// <summary>Adds a form as a piece of its own, which meets the rest in a crisp line and may be as thin as you like.</summary>
    public Piece Attach(Form form, Color color, float? ownCell = null)
    {
        var piece = new Piece(this, ownCell ?? cell);
        piece.Add(new(Place(form), color, 0, bone));
        pieces.Add(piece);
        return piece;
    }

    /// <summary>Builds what <paramref name="right"/> describes at +X, then its mirror image. Its bones' names end in R and L.</summary>
    public void Mirrored(Action right)
    {
        var before = bone;
        foreach (var name in (string[])["R", "L"])
        {
            side = name;
            right();
            bone = before;
        }

        side = "";
    }

    /// <summary>Adds a bone, which moves the forms that follow.</summary>
    public void Bone(string name, string? parent, Vector3 at) =>
        bone = Skeleton.Add(new(name + side, parent is null ? -1 : Find(parent), Place(at) * unit));

    /// <summary>Goes back to an earlier bone.</summary>
    public void Bone(string name) => bone = Find(name);

    List<Piece> PiecesSeenBy(string group) => pieces.FindAll(piece => !piece.IsEmpty && (piece.Group == "" || piece.Group == group));

    internal Form Place(Form form) => side == "L" ? form.Transformed(Reflection) : form;

    Vector3 Place(Vector3 point) => side == "L" ? point with { X = -point.X } : point;

    int Find(string name) => Math.Max(Skeleton.IndexOf(name + side), Skeleton.IndexOf(name)) is >= 0 and var index
        ? index
        : throw new ArgumentException($"There is no bone called {name}.", nameof(name));
}
