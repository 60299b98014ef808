/*
 * Takes one contact sheet for each state, handing PetStage an action that changes every pet after
 * it is built. Frozen makes such an action from a clip and a moment in it, and Dress is one
 * itself. LineUp builds its pets anew each time, so no state carries over into the next sheet.
 */
using Wishnook.Content.Clips.Pets;
using Wishnook.Content.Models.Pets;
using Wishnook.Content.Tables;
using Wishnook.Game.Pets;

namespace Wishnook.Playtest.Shots;

/// <summary>Every kind together, in each of its states.</summary>
sealed class PetShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var host = new HeadlessHost();
        var stage = new PetStage(host, studio);
        stage.LineUp("all", yaw: 12);
        stage.LineUp("dressed", yaw: 12, Dress);
        stage.LineUp("unkempt", yaw: 12, (pet, _) => pet.Fur.ActiveSelf = true);
        stage.LineUp("muddy", yaw: 12, (pet, _) => pet.Body.Material = new() { Dirt = DirtyScript.MuddiestCover });
        stage.LineUp("lounging", yaw: 35, Frozen(PetClips.Lounge, 0.6f));
        stage.LineUp("happy", yaw: 12, Frozen(PetClips.Happy, 0.34f));
        stage.LineUp("sad", yaw: 12, Frozen(PetClips.Sad, 0));
    }

    /// <summary>
    /// Runs once per pet, as the clip differs by kind. Speed 0 holds the pose, so the frames
    /// stepped before the capture don't move it; a time of 0.6 is 60% of the way through the clip.
    /// </summary>
    static Action<PetModel, SkeletonType> Frozen(PetClip performance, float time) => (pet, kind) =>
    {
        var clip = performance.For(kind);
        pet.Entity.Add(new Animator { Graph = AnimatorGraph.Of(clip), Speed = 0 }).Play(clip.Name, normalizedTime: time);
    };

    static void Dress(PetModel pet, SkeletonType kind)
    {
        var (hat, collar) = (Pick(WardrobeItemType.Hat), Pick(WardrobeItemType.Collar));
        foreach (var item in (WardrobeItem[])[hat, collar])
            item.ItemModel!.Instantiate(pet.Bone(item.MountPoint.ToString()));
        // The kind is matched to its mesh type by name, so a kind without a namesake there throws.
        pet.Ears?.Enabled = hat.IsEarsVisible(Enum.Parse<MeshType>(kind.ToString()));

        WardrobeItem Pick(WardrobeItemType type)
        {
            var items = GameTables.Current.Wardrobe.GetItemsByType(type);
            // The kind's number picks the item and wraps round: kind 9 of 4 items takes item 1.
            // The choice stays the same between runs.
            return items[(int)kind % items.Count];
        }
    }
}
