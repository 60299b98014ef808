namespace Wishnook.Engine.Graphics;

/// <summary>A scene's sun, ambient light, sky and haze.</summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere? Current => ActiveList<Atmosphere>.Items is [.., var newest] ? newest : null;

    /// <summary>Points at the sun. Baked light must use the same direction.</summary>
    public Vector3 ToSun { get; set; } = new Vector3(0.55f, 0.75f, -0.37f).Normalized;

    public Color Sun { get; set; } = Color.Hex(0xfff0d4);
    public Color AmbientAbove { get; set; } = Color.Hex(0xdde4f6);
    public Color AmbientBelow { get; set; } = Color.Hex(0xf0d2b8);

    /// <summary>Sunlight that pale walls and floors throw back, onto whatever faces away from the sun.</summary>
    public Color Bounce { get; set; } = Color.Black;

    public Color Zenith { get; set; } = Color.Hex(0x6fb3e8);
    public Color Horizon { get; set; } = Color.Hex(0xe2f2f7);

    /// <summary>Things fade into the horizon's colour between these distances.</summary>
    public float HazeStart { get; set; } = 25;

    public float HazeEnd { get; set; } = 110;

    protected internal override void OnEnable() => ActiveList<Atmosphere>.Items.Add(this);

    protected internal override void OnDisable() => ActiveList<Atmosphere>.Items.Remove(this);
}
