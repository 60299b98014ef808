using Wishnook.Content.Clips.Pets;
using Wishnook.Game.Pets;

namespace Wishnook.Playtest.Shots;

/// <summary>The 24 kinds together, and each from close by.</summary>
sealed class PetShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var host = new HeadlessHost();
        var stage = new PetStage(host, studio);
        var kinds = Enum.GetValues<SkeletonType>();
        stage.LineUp("all", kinds, columns: 8, yaw: 12);
        stage.LineUp("backs", kinds, columns: 8, yaw: 130);
        stage.LineUp("unkempt", kinds, columns: 8, yaw: 12, (pet, _) => pet.Fur.ActiveSelf = true);
        stage.LineUp("muddy-and-fading", kinds, columns: 8, yaw: 12, (pet, index) =>
            pet.Body.Material = index < 16 ? new() { Dirt = DirtyScript.MuddiestCover } : new() { Dissolve = 0.45f });
        stage.LineUp("lounging", kinds, columns: 8, yaw: 35, (pet, index) => PetStage.Freeze(pet, PetClips.Lounge.For(kinds[index]), 0.6f));
        stage.LineUp("sitting", kinds, columns: 8, yaw: 25, (pet, index) => PetStage.Freeze(pet, PetClips.Sit.For(kinds[index]), 0.8f));
        stage.LineUp("happy", kinds, columns: 8, yaw: 12, (pet, index) => PetStage.Freeze(pet, PetClips.Happy.For(kinds[index]), 0.34f));
        stage.LineUp("sad", kinds, columns: 8, yaw: 12, (pet, index) => PetStage.Freeze(pet, PetClips.Sad.For(kinds[index]), 0));
        foreach (var (index, group) in kinds.Chunk(8).Index())
            stage.LineUp($"close-{index + 1}", group, columns: 4, yaw: 18);
    }
}
