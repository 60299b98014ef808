using System.Collections.Frozen;
using Wishnook.Content.Sounds.Kit;

namespace Wishnook.Content.Sounds;

/// <summary>Every sound of the game. Each is synthesised off the frame's thread when it is first heard.</summary>
public static class SoundBank
{
    public static FrozenDictionary<AudioClipID, Sound> Recipes { get; } = new[]
    {
        InterfaceSounds.Controls, InterfaceSounds.Rewards, InterfaceSounds.Wishes,
        PetSounds.Voices, PetSounds.Bodies,
        HouseSounds.Things, HouseSounds.Water, HouseSounds.Machines,
        ShowSounds.All,
        new() { [AudioClipID.music_gameplay_loop] = Theme.Music },
    }.SelectMany(group => group).ToFrozenDictionary();

    public static FrozenDictionary<AudioClipID, AudioClip> Clips { get; } =
        Recipes.ToFrozenDictionary(entry => entry.Key, entry => entry.Value.ToClip(entry.Key.ToString()));

    /// <summary>A loop that the boom box plays by itself, so it has no id.</summary>
    public static AudioClip BoomBoxTheme { get; } = ShowSounds.BoomBox.ToClip("boom_box_theme");

    public static AudioClip Birds { get; } = Weather.Birds.ToClip("birds");
    public static AudioClip Rain { get; } = Weather.Rain.ToClip("rain");

    public static AudioLibrary Library() => new()
    {
        library = [.. Clips.Values.Select(clip => new AudioLibrary.AudioClip { name = clip.Name, clip = clip })],
    };
}
