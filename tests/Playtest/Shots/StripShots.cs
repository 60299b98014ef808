/*
 * Finds the pet clips by reflection, so a new static PetClip field gets its strip without being
 * listed here. Each clip is posed on four kinds of pet, eight frozen moments apiece.
 */
using System.Reflection;
using Wishnook.Content.Clips.Pets;
using Wishnook.Game.Pets;

namespace Wishnook.Playtest.Shots;

/// <summary>A strip of frames of every pet clip in the content, on a kind of each gait.</summary>
sealed class StripShots : ShotSet
{
    const int Frames = 8;

    static readonly SkeletonType[] Cast = [SkeletonType.Wolf, SkeletonType.Toadstool, SkeletonType.Spider, SkeletonType.Bat];

    public override void Take(Studio studio)
    {
        using var host = new HeadlessHost();
        var stage = new PetStage(host, studio);
        var kinds = Cast.SelectMany(kind => Enumerable.Repeat(kind, Frames)).ToList();
        foreach (var field in ClipFields())
        {
            var clip = (PetClip)field.GetValue(null)!;
            // Pets stand in runs of eight per kind. Index 10 is the third Toadstool, frozen at (2
            // + 0.5) / 8 = 0.3125 of the clip; the half keeps clear of both ends.
            stage.LineUp($"{field.Name}-{field.DeclaringType!.Name}".ToLowerInvariant(), kinds, Frames, yaw: -40,
                (pet, index) => PetStage.Freeze(pet, clip.For(kinds[index]), (index % Frames + 0.5f) / Frames));
        }
    }

    static IEnumerable<FieldInfo> ClipFields() => typeof(PetClip).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType == typeof(PetClip));
}
