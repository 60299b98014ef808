using System.Collections.Frozen;
using Wishnook.Content.Sounds.Kit;

namespace Wishnook.Content.Sounds;

/// <summary>Sounds that are heard side by side, and so are set level with one another.</summary>
public enum SoundGroup { Interface, Rewards, Pets, Devices, Shows, Music, Ambience }

/// <summary>Every sound of the game. Each is synthesised off the frame's thread when it is first heard.</summary>
public static class SoundBank
{
    static readonly (SoundGroup Group, Dictionary<AudioClipID, Sound> Sounds)[] groups =
    [
        (SoundGroup.Interface, InterfaceSounds.Controls), (SoundGroup.Rewards, InterfaceSounds.Rewards),
        (SoundGroup.Rewards, InterfaceSounds.Wishes), (SoundGroup.Pets, PetSounds.Voices), (SoundGroup.Pets, PetSounds.Bodies),
        (SoundGroup.Devices, HouseSounds.Things), (SoundGroup.Devices, HouseSounds.Water), (SoundGroup.Devices, HouseSounds.Machines),
        (SoundGroup.Shows, ShowSounds.All), (SoundGroup.Music, new() { [AudioClipID.music_gameplay_loop] = Theme.Music }),
    ];

    public static FrozenDictionary<AudioClipID, Sound> Recipes { get; } = groups.SelectMany(group => group.Sounds).ToFrozenDictionary();

    public static FrozenDictionary<AudioClipID, AudioClip> Clips { get; } =
        Recipes.ToFrozenDictionary(entry => entry.Key, entry => entry.Value.ToClip(entry.Key.ToString()));

    /// <summary>A loop that the boom box plays by itself, so it has no id.</summary>
    public static AudioClip BoomBoxTheme { get; } = ShowSounds.BoomBox.ToClip("boom_box_theme");

    public static AudioClip Birds { get; } = Weather.Birds.ToClip("birds");
    public static AudioClip Rain { get; } = Weather.Rain.ToClip("rain");

    /// <summary>Every clip, those without an id too, with its recipe and its group.</summary>
    public static IReadOnlyList<(AudioClip Clip, Sound Recipe, SoundGroup Group)> All { get; } =
    [
        .. groups.SelectMany(group => group.Sounds.Keys.Select(id => (Clips[id], Recipes[id], group.Group))),
        (BoomBoxTheme, ShowSounds.BoomBox, SoundGroup.Shows),
        (Birds, Weather.Birds, SoundGroup.Ambience),
        (Rain, Weather.Rain, SoundGroup.Ambience),
    ];

    public static AudioLibrary Library() => new()
    {
        library = [.. Clips.Values.Select(clip => new AudioLibrary.AudioClip { name = clip.Name, clip = clip })],
    };
}
