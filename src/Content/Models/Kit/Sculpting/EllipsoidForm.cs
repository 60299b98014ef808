namespace Wishnook.Content.Models.Kit;

sealed class EllipsoidForm(Vector3 center, Vector3 radii) : Form
{
    readonly Vector3 inverse = Vector3.One / radii;

    public override Bounds Bounds => Bounds.Around(center, radii * 2);

    public override float Distance(Vector3 point)
    {
        var scaled = (point - center) * inverse;
        var (reach, slope) = (scaled.Length(), (scaled * inverse).Length());
        return slope > 0 ? reach * (reach - 1) / slope : -MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
    }

    // The poles go on the thinnest axis, so that a flat shape spends its vertices on its outline. One far thinner than a cell,
    // like a petal, needs no rows between its faces and its rim: its normals still round it off.
    internal override Shell Tessellate(float cell)
    {
        var turns = radii.Y <= MathF.Min(radii.X, radii.Z) ? 0 : radii.Z <= radii.X ? 1 : 2;
        var (longest, shortest) = (MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)), MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z)));
        var sides = Shell.SidesFor(longest * 1.25f, cell);
        var fewest = shortest < cell / 4 ? 1 : 2;
        var rows = 2 * (int)MathF.Max(fewest, MathF.Round(sides * Num.Blend(0.1f, 0.3f, shortest / longest)));
        return Shell.Sheet(rows + 1, sides, (row, angle) =>
        {
            var (ring, height) = MathF.SinCos(MathF.PI * row / rows);
            var unit = new Vector3(ring * MathF.Cos(angle), -height, ring * MathF.Sin(angle));
            for (var i = 0; i < turns; i++)
                unit = new(unit.Z, unit.X, unit.Y);
            return new(center + unit * radii, Vector3.Normalize(unit * inverse));
        });
    }
}
