/*
 * Builds pet models in code and checks their shape, their clips and the movement laid over those
 * clips. PetModel.Build gives the skeleton and meshes, an Animator with a graph poses them, and
 * Host steps advance the pose before it is measured. LowestPoint works out where the posed skin
 * is, because the mesh itself holds only the unposed positions. The other tests watch bones,
 * events or the pet's position while time runs.
 */
using Wishnook.Content.Clips.Pets;
using Wishnook.Content.Models.Pets;

namespace Wishnook.Game.Tests.Models;

public sealed class PetArtTests : WorldTest
{
    public static TheoryData<SkeletonType> Kinds => [.. Enum.GetValues<SkeletonType>()];

    [Theory, MemberData(nameof(Kinds))]
    public void AKindHasItsMountsAndStaysAboveTheFloorInEveryRestingPose(SkeletonType kind)
    {
        var pet = PetModel.Build(kind, null);
        var nose = pet.Bone(PetBones.Nose).Position;
        // The nose must lie between the fourth neck bone and the head in height, and in front of
        // the body but behind the toy mount, so that a carried toy sits ahead of the face.
        Assert.InRange(nose.Y, pet.Neck4.Position.Y, pet.Head.Position.Y);
        Assert.InRange(nose.Z, 0.1f, pet.Bone(PetBones.Toy).Position.Z);
        Assert.All([pet.Head, pet.Neck1], mount => Assert.InRange(mount.LocalScale.X, 0.5f, 2));
        Assert.All(pet.Body.Mesh!.Normals, normal => Assert.InRange(normal.Length(), 0.99f, 1.01f));
        // Both are made of the same clay, which goes once the second is made.
        Assert.All([pet.Look.Body, pet.Look.Fur], mesh => Assert.True(mesh.TriangleCount > 0, $"The {kind}'s {mesh} has no triangles."));

        var animator = pet.Entity.Add<Animator>();
        foreach (var clip in new[] { PetClips.Stand, PetClips.Sit, PetClips.Lounge }.Select(clip => clip.For(kind)))
        {
            animator.Graph = AnimatorGraph.Of(clip);
            Host.Step();
            // Only a hovering kind that stands may keep clear of the floor, by up to 0.2. Sitting
            // and lounging must bring it down to within 0.02 like the others, and no pose may sink
            // more than 0.05.
            var aloft = clip.Name == nameof(PetClips.Stand) && pet.Look.Anatomy.Gait == Gait.Hovering;
            var lowest = LowestPoint(pet.Body);
            Assert.True(lowest > -0.05f && lowest < (aloft ? 0.2f : 0.02f), $"{clip.Name} leaves its lowest point at {lowest}.");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AJumpTravelsOnlyBetweenTakeOffAndTouchDownAndAsFarAsItsCurvesSay(int direction)
    {
        var (clip, curve) = direction > 0 ? (PetClips.JumpUp, PetJumps.CurveUp) : (PetClips.JumpDown, PetJumps.CurveDown);
        var pet = PetModel.Build(SkeletonType.Wolf, null).Entity;
        var passed = new List<(string Text, float Z)>();
        var animator = pet.Add(new Animator { Graph = AnimatorGraph.Of(clip.For(SkeletonType.Wolf)) });
        // The position is noted as each event fires, because by the end of the run only the final
        // position is left to read.
        animator.EventFired += e => passed.Add((e.Text, pet.Position.Z));
        Host.StepSeconds(2);

        Assert.Equal(["JumpStart", "JumpTouch", "JumpFinish", "JumpEnd"], passed.Select(moment => moment.Text));
        // No forward travel has happened by take-off, so any root motion in the crouch before
        // JumpStart would fail here.
        Assert.Equal(0, passed[0].Z);
        Assert.Equal(PetJumps.CurveXZ.Evaluate(PetJumps.TouchTime), passed[1].Z, 0.05f);
        // Between take-off and touchdown the height curve changes by exactly 1 or -1, and the pet
        // must end at that same height.
        Assert.Equal(direction, curve.Evaluate(PetJumps.TouchTime) - curve.Evaluate(PetJumps.StartTime));
        Assert.Equal(direction, pet.Position.Y, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APetBlinksOverAnyClipAndBeatsItsWingsOnlyWhileAloft(bool aloft)
    {
        var pet = PetModel.Build(SkeletonType.Bee, null);
        var clip = (aloft ? PetClips.Stand : PetClips.Lounge).For(SkeletonType.Bee);
        pet.Entity.Add(new Animator { Graph = PetLayers.AddTo(AnimatorGraph.Of(clip), SkeletonType.Bee) });
        var (eye, wing) = (pet.Bone(PetBones.Eye + "R"), pet.Bone(PetBones.Wing + "R"));
        var widestBeat = 0f;
        Host.Step(2);
        // The widest turn away from the rest rotation is kept, since a single look could catch a
        // beating wing as it passes through rest. Watching starts after two steps, so earlier
        // poses do not count.
        Host.Stepped += () => widestBeat = MathF.Max(widestBeat, Quaternion.Angle(wing.LocalRotation, Quaternion.Identity));

        // An eye that closes below 0.2 and opens again above 0.99 has made one whole blink. The
        // wing is watched for just that long.
        Host.StepUntil(() => eye.LocalScale.Y < 0.2f);
        Host.StepUntil(() => eye.LocalScale.Y > 0.99f);
        Assert.Equal(aloft, widestBeat > 10);
    }

    [Fact]
    public void EarsLagWhenThePetSetsOffAndSettleWhenItKeepsOn()
    {
        var pet = PetModel.Build(SkeletonType.Wolf, null);
        var ear = pet.Entity.GetInChildren<SwayBone>()!.Entity;
        // The test moves the pet itself, with no running clip, so the ear's lean comes from the
        // movement alone.
        Host.Stepped += () => pet.Entity.Position += Vector3.Forward * PetClips.RunSpeed * Time.Step;

        Host.Step(5);
        // Travel is towards positive Z, so a negative Z means that the ear's tip trails behind.
        // After two seconds at a steady speed it must be back near upright.
        Assert.InRange(ear.Up.Z, -0.6f, -0.05f);
        Host.StepSeconds(2);
        Assert.InRange(ear.Up.Z, -0.25f, 0.25f);
    }

    // A tail may dip into the floor unseen behind a pet that lies on its back.
    static float LowestPoint(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh!;
        // Each vertex is placed by its first bone alone: the bind pose takes it into that bone's
        // space, and the bone's present pose takes it into the world. The result is right only
        // after a step has posed the bones.
        return mesh.Positions.Index()
            .Select(vertex => (Position: vertex.Item, Bone: mesh.Skin![vertex.Index].Bone0))
            .Where(vertex => !renderer.Bones[vertex.Bone].Name.StartsWith(PetBones.Tail, StringComparison.Ordinal))
            .Min(vertex => renderer.Bones[vertex.Bone].ToWorld(Vector3.Transform(vertex.Position, mesh.BindPoses![vertex.Bone])).Y);
    }
}
