/*
 * Builds a set of shelves and pets, photographs it and takes it down again, once for each call of
 * LineUp. Floor places both the shelves and the pets on them, and the camera is fitted to the
 * number of rows, so a new kind needs no change here.
 */
using Wishnook.Content.Models.Kit;
using Wishnook.Content.Models.Pets;
using Wishnook.Game.Pets;

namespace Wishnook.Playtest.Shots;

/// <summary>Shelves on which pets stand in rows for a contact sheet.</summary>
sealed class PetStage(HeadlessHost host, Studio studio)
{
    const int Columns = 8;
    const float Spacing = 0.76f;
    const float RowHeight = 0.93f;
    const float Distance = 10.5f;

    static readonly Mesh Shelf = new Model("Shelf", shapes => shapes.Box(14, 1, 0.75f, Palette.Mint.Lighter(0.5f)).On(0, -1, 0)).Mesh;

    public void LineUp(string name, float yaw, Action<PetModel, SkeletonType>? prepare = null)
    {
        // Checked first, so that an unwanted sheet builds nothing and never calls prepare.
        if (!studio.Wants(name))
            return;
        var set = new Entity("Set");
        var kinds = Enum.GetValues<SkeletonType>();
        // Rounds up: 17 kinds need 3 rows.
        var rows = (kinds.Length + Columns - 1) / Columns;
        for (var row = 0; row < rows; row++)
            set.AddChild("Shelf", Floor(row)).Add(new MeshRenderer { Mesh = Shelf, CastsShadow = false });
        foreach (var (index, kind) in kinds.Index())
        {
            // Centres a full row on x = 0, from -2.66 to 2.66. The half turn below faces the pets
            // towards the camera, on the negative z side.
            var place = Floor(index / Columns) + Vector3.Right * (index % Columns - (Columns - 1) / 2f) * Spacing;
            var pet = PetModel.Build(kind, set.AddChild("Place", place, 180 + yaw));
            prepare?.Invoke(pet, kind);
        }

        host.Step();
        var size = new Vector2(Columns * Spacing + 0.45f, rows * RowHeight + 0.1f);
        Screen.Pixels = new(1920, (int)(1920 * size.Y / size.X));
        var middle = (Floor(0) + Floor(rows - 1)) / 2 + Vector3.Up * 0.38f;
        // The angle is the one that size.Y fills from Distance: 3 rows are 2.89 high, which gives
        // about 15.7 degrees.
        studio.Capture(name, middle + new Vector3(0, 0.2f, -1) * Distance, middle, 2 * MathF.Atan(size.Y / 2 / Distance) * Num.ToDegrees);
        set.Destroy();
        host.Step();
    }

    // Terraced, so that no row stands in the shadow of another.
    static Vector3 Floor(int row) => new(0, 6 - row * 0.8f, -row * 0.7f);
}
