/*
 * Holds the audio choices; a fresh instance has everything on.
 */
namespace Jorn.Core;

public sealed class AudioSettings
{
    public bool EnableMusic = true;
    public bool EnableSfx = true;
    public float MasterVolume = 0.25f;
}
