namespace Wishnook.Engine.Graphics;

/// <summary>The graphics card and the monitor, as their drivers describe them.</summary>
public sealed record GraphicsDevice(string Name, string Vendor, string Version, Vector2 MonitorPixels, int RefreshRate, float Dpi);
