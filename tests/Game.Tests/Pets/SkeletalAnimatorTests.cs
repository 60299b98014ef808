/*
 * Checks an animator that plays clips on a puppet, as sequences or singly by name, along with
 * layers and attachments. In the rig built here clip n holds the one moving arm at height n, so a
 * test can tell what is playing from the clip's name or from ArmHeight. Callbacks add to finishes,
 * which shows whether and how often an end was reported.
 */
using Wishnook.Engine.Puppets;
using Wishnook.Game.Pets.Skeletal;

namespace Wishnook.Game.Tests.Pets;

public class SkeletalAnimatorTests : WorldTest
{
    /// <summary>
    /// At 60 steps a second, 16 steps last 0.267 s, just over the 0.26 s of a clip, so each batch
    /// moves on by one clip.
    /// </summary>
    const int FramesToAClip = 16;

    readonly PuppetRig rig = new()
    {
        Bones = [new("body"), new("arm", "body", new(10, 0))],
        Slots = [new("hand", "arm")],
        Skins = [new() { Pictures = { [("hand", "cup")] = Wishnook.Content.Sprites.Icons.Heart } }],
        Clips = [.. Enumerable.Range(0, 6).Select(RaiseArm)],
    };

    readonly RigvaneAnimator animator;
    int finishes;

    public SkeletalAnimatorTests() => animator = Place(new RigvaneAnimator { skeletonAnimation = Place(new Puppet { Rig = rig }) });

    float ArmHeight => animator.skeletonAnimation.Entity.FindChild("body/arm")!.LocalPosition.Y;

    /// <summary>
    /// Left of the bar are the clips seen before Exit, right of it those after. With both bounds at
    /// -1, five clips loop over 1 to 3, keeping 0 as the way in and 4 as the way out. Two clips
    /// have no middle, so 0 repeats until Exit brings 1.
    /// </summary>
    [Theory]
    [InlineData(5, true, -1, -1, "0123123|4")]
    [InlineData(6, true, 2, 3, "0123232|45")]
    [InlineData(2, true, -1, -1, "0000000|1")]
    [InlineData(1, true, -1, -1, "0000000|")]
    [InlineData(3, false, -1, -1, "012|")]
    public void ASequenceStartsLoopsUntilToldAndEnds(int clips, bool loop, int from, int to, string played)
    {
        var settings = new RigvaneAnimationSettings { clips = rig.Clips[..clips], loop = loop, loopFrom = from, loopTo = to };
        var handle = animator.Play(settings, () => finishes++)!;
        var before = Watch(7);
        handle.Exit();
        Assert.Equal((played, 1, false), ($"{before}|{Watch(7)}", finishes, animator.busy));
    }

    [Fact]
    public void ASequenceBlocksNamedClipsAndNeverFinishesOnceReplaced()
    {
        var settings = new RigvaneAnimationSettings { clips = rig.Clips, loop = true };
        // Adds 10 where the others add 1, so a finish of the replaced sequence would stand out.
        // The 2 expected below is one for the second sequence and one for clip 5.
        var replaced = animator.Play(settings, () => finishes += 10)!;
        animator.Play(settings, () => finishes++);
        replaced.Exit();
        Assert.False(animator.Play("5"));
        animator.Unfreeze();

        Assert.True(animator.Play("5", onFinish: () => finishes++, speed: 2));
        // Double speed halves the steps needed. The arm still holds its height at the finish and
        // returns to rest afterwards.
        Host.Step(FramesToAClip / 2);
        Assert.Equal((2, 5f), (finishes, ArmHeight));
        Host.StepSeconds(0.3f);
        Assert.Equal(0, ArmHeight);
    }

    [Fact]
    public void ALayerOverridesTheBaseWhileItIsOn()
    {
        var layer = animator.Entity.Add(new AnimationLayer { animation = "3" });
        animator.Play("1", loop: true);
        // The last pass checks that the base clip shows again once the layer is off.
        foreach (var on in new[] { false, true, false })
        {
            layer.isOn = on;
            Host.StepSeconds(1);
            Assert.Equal(on ? 3 : 1, ArmHeight);
        }
    }

    [Fact]
    public void AttachmentsShowAndHideAndAFigureWithoutARigFinishesAtOnce()
    {
        var hand = animator.skeletonAnimation.Entity.GetInChildren<Image>()!;
        animator.AttachmentState("hand", "cup", true);
        // Unknown names must neither throw nor hide the cup that is already shown.
        animator.AttachmentState("hand", "unknown", true);
        animator.AttachmentState("unknown", "cup", true);
        Assert.True(hand.Enabled);
        animator.AttachmentState("hand", "cup", false);
        Assert.False(hand.Enabled);

        animator.skeletonAnimation = Place(new Puppet());
        // There is nothing to play and no handle, but the callback must still run, or a caller
        // waiting for it would wait forever.
        Assert.Null(animator.Play(new RigvaneAnimationSettings { clips = rig.Clips }, () => finishes++));
        Assert.Equal((1, false), (finishes, animator.busy));
    }

    static PuppetClip RaiseArm(int height) => new() { Name = $"{height}", Length = 0.26f, Motions = { ["arm"] = _ => new(0, height, 0) } };

    /// <summary>
    /// Notes the clip before each batch of steps and stops early when the animator is no longer
    /// busy, so a finished sequence gives a shorter string.
    /// </summary>
    string Watch(int clips)
    {
        var names = "";
        for (var i = 0; i < clips && animator.busy; i++, Host.Step(FramesToAClip))
            names += animator.skeletonAnimation.TrackAt(0)!.Clip.Name;
        return names;
    }
}
