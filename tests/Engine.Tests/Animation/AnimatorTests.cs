/*
 * Checks the animator, the clip player and the two-bone limb solver by stepping a headless host
 * and reading where the entities end up. The tests share a small model with one bone, at rest at
 * (0, 1, 0), and build on it through Add, which puts an animator on the model, and Shift, which
 * makes a clip that holds the bone at one X. Nothing moves until the host steps, so each test sets
 * up its graph first, steps, and then asserts. Relay writes state entries and exits into the
 * shared list, where their order can be compared.
 */
namespace Wishnook.Engine.Tests.Animation;

public sealed class AnimatorTests : HeadlessTest
{
    readonly Entity model, bone;
    readonly List<string> heard = [];

    public AnimatorTests()
    {
        model = new("Model");
        bone = model.AddChild("Hips").AddChild("Bone", new(0, 1, 0));
    }

    /// <summary>
    /// At speed 1, 2.2 seconds make 2.2 laps: a looping clip passes its start three times but its
    /// middle and end twice. Speed 500 carries the clip past its end in large steps, and its events
    /// must still fire once and in order.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "start middle end")]
    [InlineData(false, 500, "start middle end")]
    [InlineData(true, 1, "start middle end start middle end start")]
    public void EventsFireOncePerLapEvenUnseenOrSteppedOver(bool loop, float speed, string expected)
    {
        // The events are added out of time order on purpose, as they must fire by time and not by
        // order of adding.
        var clip = new AnimationClip("Clip", 1, loop).Event(1, "end").Event(0, "start").Event(0.5f, "middle");
        // The clip plays on a second layer of weight 0, so it has no visible effect, yet its
        // events are still expected.
        var animator = Add(new AnimatorGraph().State("Rest").Layer(weight: 0).State("Clip", clip));
        animator.Speed = speed;
        animator.EventFired += fired => heard.Add(fired.Text);
        Host.StepSeconds(2.2f);
        Assert.Equal(expected, string.Join(' ', heard));
        Assert.True(animator.CurrentState(1).NormalizedTime > 2);
    }

    [Fact]
    public void AnInterruptedFadeNeverJumpsAndAnUntrackedBoneGoesBackToRest()
    {
        // The last clip moves only a bone the model lacks. It must not fail, and because it leaves
        // the real bone untracked, that bone has to return to rest.
        var animator = Add(AnimatorGraph.Of(Shift("Left", -1), Shift("Right", 1), new AnimationClip("Still").Turn("Missing", _ => new(9))));
        Host.Step();
        var last = bone.LocalPosition.X;
        // Compares each frame with the one before. Left and Right lie 2 apart, so a fade that
        // snapped to either end would break the 0.15 limit.
        Host.Stepped += () =>
        {
            Assert.InRange(bone.LocalPosition.X - last, -0.15f, 0.15f);
            last = bone.LocalPosition.X;
        };
        animator.Play("Right", fade: 0.5f);
        Host.Step(20);
        // Proves that the first fade is still running, without which the next Play would interrupt
        // nothing.
        Assert.True(animator.IsInTransition());
        animator.Play("Still", fade: 0.5f);
        Host.Step(40);
        Assert.Equal(new(0, 1, 0), bone.LocalPosition);
    }

    [Fact]
    public void LayersOverrideOrAddByWeightAndOverridesDoNotRestart()
    {
        // The base gives 2, and the half-weight layer draws it towards 4, giving 3. The additive
        // layer then adds 10 times the strength of -0.1, which is -1, and leaves 2.
        var animator = Add(new AnimatorGraph().State("Base", Shift("Base", 2))
            .Layer(weight: 0.5f).State("Over", Shift("Over", 4))
            .Layer(additive: true).State("Lean", Shift("Lean", 10), strengthParameter: "Turn"));
        animator.SetFloat("Turn", -0.1f);
        Host.Step(30);
        Assert.Equal(2, bone.LocalPosition.X, 0.001f);

        animator.Override("Base", Shift("Other", 0));
        Host.Step();
        // With the base now at 0, the half-weight layer gives 2 and the additive layer takes 1
        // away.
        Assert.Equal(1, bone.LocalPosition.X, 0.001f);
        // A restarted state would be only one step old here, so the time shows that the override
        // took over the running state.
        Assert.True(animator.CurrentState().NormalizedTime > 0.5f);
    }

    [Fact]
    public void RelaysAreEnteredAsTheFadeStartsAndTriggersAreUsedUp()
    {
        // Both relays write to the same list, so it shows the order of events across the two
        // states.
        var animator = Add(new AnimatorGraph()
            .State("Idle", relay: () => new Relay(heard))
            .State("Wave", new("Wave", 0.5f), relay: () => new Relay(heard))
            .FromAny("Wave", When.Trigger("Go"), fade: 0.2f)
            .Transition("Wave", "Idle", When.Finished));
        animator.SetTrigger("Go");
        Host.Step();
        Assert.Equal(["+Idle", "+Wave"], heard);
        Host.StepSeconds(2);
        // Idle is left only when the fade ends, hence -Idle after +Wave. A trigger that was not
        // used up would start Wave again after the return to Idle.
        Assert.Equal(["+Idle", "+Wave", "-Idle", "+Idle", "-Wave"], heard);
    }

    [Fact]
    public void ReactivationResetsButHonoursWhatIsSetMeanwhile()
    {
        var animator = Add(new AnimatorGraph().State("A").State("B").FromAny("B", When.Is("State", 1)));
        animator.SetInteger("State", 1);
        Host.Step();
        // The result A shows that the parameter was reset along with the state, since a State
        // still at 1 would lead to B within the step.
        Assert.Equal("A", StateAfterReactivating(() => { }));
        Assert.Equal("B", StateAfterReactivating(() => animator.SetInteger("State", 1)));

        string StateAfterReactivating(Action meanwhile)
        {
            // The callback runs while the model is inactive, so a value set there has to outlive
            // the reset.
            model.ActiveSelf = false;
            meanwhile();
            model.ActiveSelf = true;
            Host.Step();
            return animator.CurrentState().Name;
        }
    }

    [Fact]
    public void RootMotionIsScaledSurvivesLoopingAndIsLeftToAHandler()
    {
        (model.LocalScale, model.Forward) = (new(2), Vector3.Right);
        // Each lap of 0.37 seconds moves 0.37 forward, which is 1 a second, doubled by the scale
        // and turned to X by the facing. One second ends in the third lap, so motion lost at a
        // seam would show.
        var animator = Add(AnimatorGraph.Of(new AnimationClip("Walk", 0.37f, loop: true).RootMove(t => new(0, 0, 0.37f * t))));
        Host.StepSeconds(1);
        Assert.Equal(2, model.Position.X, 0.001f);

        var offered = 0f;
        // With a handler attached the animator only offers the motion, so the model stays at 2
        // while the offers add up to another 2.
        animator.RootMotion += () => offered += (animator.RootPosition - model.Position).X;
        Host.StepSeconds(1);
        Assert.Equal(2, offered, 0.001f);
        Assert.Equal(2, model.Position.X, 0.001f);
    }

    [Fact]
    public void ACopyAnimatesItsOwnBonesAndUnscaledTimeOutlastsAPause()
    {
        var clip = new AnimationClip("Zoom").Move("Bone", t => new(t, 0, 0)).Drive<Camera>("Bone", (camera, t) => camera.Far = t);
        // The camera must be there before the model is copied, so that the copy has one of its own
        // to drive.
        bone.Add<Camera>();
        model.Add(new ClipPlayer { AutoPlay = clip });
        var copy = model.Instantiate();
        copy.Require<ClipPlayer>().UnscaledTime = true;
        Time.Scale = 0;
        Host.StepSeconds(2);
        // Scaled time stands still, so the original stays at the start of the clip, while the copy
        // runs to its end at 1.
        Assert.Equal((0, 0), (bone.LocalPosition.X, bone.Require<Camera>().Far));
        Assert.Equal((1, 1), (copy.FindDescendant("Bone")!.LocalPosition.X, copy.GetInChildren<Camera>()!.Far));
    }

    [Fact]
    public void TheLimbReachesItsTargetBendsToTheHintAndLetsGo()
    {
        var lower = bone.AddChild("Lower", Vector3.Forward);
        var end = lower.AddChild("End", Vector3.Forward);
        // The target is about 1.12 from the upper joint, within the limb's full length of 2, so it
        // can be reached exactly.
        var target = new Entity("Target") { Position = new(1, 1, 0.5f), Rotation = Quaternion.Yaw(70) };
        var hint = model.AddChild("Hint", new(0, 9, 0));
        var ik = model.Add(new TwoBoneIK { Upper = bone, Lower = lower, End = end, Target = target, ElbowHint = hint });
        ik.PositionWeight = ik.RotationWeight = ik.ElbowWeight = 1;
        Host.Step(3);
        Assert.InRange(Vector3.Distance(end.Position, target.Position) + Quaternion.Angle(end.Rotation, target.Rotation), 0, 0.001f);
        // The hint lies far above, so the middle joint must rise. With both bones 1 long it comes
        // to a height of about 1.83.
        Assert.True(lower.Position.Y > 1.5f);

        ik.PositionWeight = ik.RotationWeight = ik.ElbowWeight = 0;
        Host.Step();
        Assert.Equal(new(0, 1, 2), end.Position);
    }

    [Fact]
    public void AGoalBeyondTheLongestReachHoldsTheEndShortAndTheUpperJointAtItsAnchor()
    {
        var lower = bone.AddChild("Lower", Vector3.Forward);
        var end = lower.AddChild("End", Vector3.Forward);
        var (target, anchor) = (new Entity("Target") { Position = new(0, 1, 3) }, model.AddChild("Anchor", new(0, 1, 0.1f)));
        var ik = model.Add(new TwoBoneIK { Upper = bone, Lower = lower, End = end, Target = target, LongestReach = 1.5f, Anchor = anchor });
        ik.PositionWeight = 1;
        Host.Step(3);
        // The end stops 1.5 from the anchor at 0.1, hence 1.6, although the bones themselves could
        // stretch to 2.
        Assert.InRange(Vector3.Distance(bone.Position, anchor.Position) + Vector3.Distance(end.Position, new(0, 1, 1.6f)), 0, 0.001f);

        target.Position = new(0, 1, 1.2f);
        Host.Step();
        // The target is now 1.1 from the anchor, inside the limit, so the end must meet it.
        Assert.InRange(Vector3.Distance(bone.Position, anchor.Position) + Vector3.Distance(end.Position, target.Position), 0, 0.001f);
    }

    [Fact]
    public void SmoothCurvesPassThroughTheirKeysWithoutOvershooting()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 0.9f), (0.8f, 1), (1, -1));
        // Times before the first key and after the last give the value of that key.
        Assert.Equal([0, 0.9f, 1, -1], new[] { -5, 0.1f, 0.8f, 5 }.Select(curve.Evaluate));
        // The steep rise before 0.1 would carry an unchecked smooth curve above 1 in this stretch.
        Assert.All(Enumerable.Range(10, 70), step => Assert.InRange(curve.Evaluate(step / 100f), 0.9f, 1));
    }

    /// <summary>
    /// The position ignores the time, so results depend on weights and fades alone and not on how
    /// far the clip has played.
    /// </summary>
    static AnimationClip Shift(string name, float x) => new AnimationClip(name, loop: true).Move("Bone", _ => new(x, 0, 0));

    Animator Add(AnimatorGraph graph) => model.Add(new Animator { Graph = graph });

    sealed class Relay(List<string> heard) : StateRelay
    {
        protected internal override void OnEnter(StateInfo info) => heard.Add("+" + info.Name);

        protected internal override void OnExit(StateInfo info) => heard.Add("-" + info.Name);
    }
}
