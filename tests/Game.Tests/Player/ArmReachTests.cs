/*
 * Measures the straight distance from shoulder to wrist while clips play, and compares it with the
 * same distance at rest. Reflection gathers the clips from static fields of the game's assembly
 * and from the components in the world, and each is played with each item that the robot manages
 * to take. Violations are collected and reported together at the end, so one run names all the bad
 * pairs. A second test looks at the shoulders alone, which must not follow the eye.
 */
using System.Reflection;
using Wishnook.Content;

namespace Wishnook.Game.Tests.Player;

/// <summary>Every hands clip, played with every item in the hands: no arm is drawn out much past its length at rest.</summary>
public sealed class ArmReachTests : PlayerTest
{
    const float MostStretch = 1.1f;

    [Fact]
    public void NoClipStretchesAnArm()
    {
        var arms = (Arm("R"), Arm("L"));
        Robot.Wait(1);
        // The longer arm at rest is the yardstick for both. With a rest span of 0.5 the limit is
        // 0.55.
        var rest = MathF.Max(arms.Item1.Span, arms.Item2.Span);
        var (clips, stretched, held) = (Clips(), new List<string>(), new List<string>());
        foreach (var item in World.FindAll<Item>().Where(item => item.Get<Pet>() is null).DistinctBy(item => item.itemName))
        {
            if (!Robot.TryTake(item))
                continue;
            held.Add(item.itemName);
            foreach (var (name, clip) in clips)
            {
                var longest = Play(clip, arms);
                if (longest > rest * MostStretch)
                    stretched.Add($"{name} with {item.itemName}: {longest / rest:P0} of the arm's length at rest");
            }

            Robot.Put();
            Robot.WaitForHands();
        }

        // These two counts keep the test from passing emptily, when reflection finds hardly a clip
        // or the robot skips nearly all items.
        Assert.True(clips.Count > 20, $"only {clips.Count} clips");
        Assert.True(held.Count >= 10, $"only {string.Join(", ", held)} could be taken");
        Assert.True(stretched.Count == 0, string.Join(Environment.NewLine, stretched));
    }

    [Fact]
    public void TheShouldersStayWithTheBodyWhereverTheEyeLooks()
    {
        var (body, eye, shoulder) = (Robot.Body.Entity, Robot.Body.cameraPivot, Arm("R").Shoulder);
        var offsets = new List<Vector3>();
        // The level look comes first because offsets[0] is what the other two are compared with.
        foreach (var pitch in (float[])[0, 70, -30])
        {
            Robot.LookAt(eye.Position + body.Rotation * Quaternion.Euler(pitch, 0, 0) * Vector3.Forward);
            Robot.Wait(0.5f);
            // Undoing the body's rotation leaves the offset as the body sees it, so only a
            // shoulder that moves with the pitch changes it.
            offsets.Add(body.Rotation.Inverted * (shoulder.Position - eye.Position));
        }

        Assert.All(offsets, offset => Assert.True(Vector3.Distance(offsets[0], offset) < 0.02f, $"the shoulder moved from {offsets[0]} to {offset}"));
    }

    float Play(HandsAnimationSettings clip, ((Entity Shoulder, Entity Wrist) Right, (Entity Shoulder, Entity Wrist) Left) arms)
    {
        var controller = Robot.Hands.animController;
        // Plays on the controller directly, without a target, so a clip can be combined with an
        // item that it was not made for.
        controller.PlayClip(clip.clip, clip.hand, clip.speed);
        var longest = 0f;
        // Covers the clip at its own speed plus 0.3 seconds for the blend out. A clip of length 2
        // at speed 2 takes 1.3 seconds, which is 78 steps at 60 frames a second.
        for (var frame = 0; frame < (clip.clip.Length / clip.speed + 0.3f) * Time.FramesPerSecond; frame++)
        {
            Game.Step();
            longest = MathF.Max(longest, MathF.Max(arms.Right.Span, arms.Left.Span));
        }

        // Clears both hands and lets them settle, so the next measurement does not start from this
        // clip's last pose.
        controller.PlayClip(null, Hand.Both);
        Game.StepSeconds(0.3f);
        return longest;
    }

    (Entity Shoulder, Entity Wrist) Arm(string side) =>
        (Robot.Body.Entity.FindDescendant("Shoulder" + side)!, Robot.Body.Entity.FindDescendant("Wrist" + side)!);

    /// <summary>Those of the content, and those that the things in the house are given.</summary>
    static List<(string Name, HandsAnimationSettings Clip)> Clips()
    {
        const BindingFlags any = BindingFlags.Public | BindingFlags.NonPublic;
        // Open generic types are left out because reflection cannot read a static field of a type
        // whose parameters are not filled in.
        var owned = from type in typeof(WishnookGame).Assembly.GetTypes()
                    where !type.IsGenericTypeDefinition
                    from field in type.GetFields(any | BindingFlags.Static)
                    where field.FieldType == typeof(HandsAnimationSettings) || field.FieldType.Name.Contains("BackingField")
                    select field.GetValue(null) as HandsAnimationSettings;
        var given = from component in World.FindAll<Component>(includeInactive: true)
                    from field in component.GetType().GetFields(any | BindingFlags.Instance)
                    where field.FieldType == typeof(HandsAnimationSettings)
                    select field.GetValue(component) as HandsAnimationSettings;
        // OfType drops the nulls left by unset fields and failed casts, and Distinct keeps a clip
        // shared by several owners from being played again.
        return [.. owned.Concat(given).OfType<HandsAnimationSettings>().Distinct().Select(clip => (clip.Name, clip))];
    }
}

static class ArmSpan
{
    extension((Entity Shoulder, Entity Wrist) arm)
    {
        public float Span => Vector3.Distance(arm.Shoulder.Position, arm.Wrist.Position);
    }
}
