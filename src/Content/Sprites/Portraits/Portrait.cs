namespace Wishnook.Content.Sprites;

/// <summary>Icons that are pictures of the models themselves. Nothing is generated until the icon is first drawn.</summary>
public static class Portrait
{
    const int Size = 256;

    /// <param name="yaw">0 looks at the model's +Z side.</param>
    /// <param name="pitch">How far the view looks down on it.</param>
    /// <param name="roll">Tilts the picture, so that a long thing can lie on the diagonal.</param>
    public static Sprite Of(string name, Func<Mesh> model, float yaw = 25, float pitch = 15, float roll = 0) =>
        Of(name, () => [(model(), Matrix4x4.Identity)], yaw, pitch, roll);

    public static Sprite Of(string name, Func<(Mesh Mesh, Matrix4x4 Placement)[]> pieces, float yaw = 25, float pitch = 15, float roll = 0)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, 180 + yaw, roll).Inverted);
        return new(new PixelTexture(Size, Size, (side, _) => new PortraitPainter(side).Paint(pieces(), view))) { Name = name, Density = 2 };
    }
}
