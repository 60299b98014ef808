/*
 * Plays whole apply, use and take actions through a robot-driven player and checks what the target
 * or item was told, and in which order. The nested Device, Spray and Dummy write their callbacks
 * into the list `heard`, which the test class hands them, so comparing that list compares the
 * sequence of calls. Key names raised by a clip land in the same list, between "start" and "apply"
 * for a Device. The clips are built in code with short known lengths, and the waits in the tests
 * are chosen against those lengths.
 */
using Wishnook.Content.Clips.Hands;

namespace Wishnook.Game.Tests.Player;

public sealed class ApplyingTests : PlayerTest
{
    static readonly Vector3 ItemPlace = new(0.2f, 0, -0.3f), DevicePlace = new(1.6f, 0, -1.3f);

    /// <summary>
    /// The expectations contain Tip and Drip but never Unlisted: a Key reaches the target, while a
    /// plain Event on the clip must not.
    /// </summary>
    static readonly HandsAnimationSettings Pour =
        new HandsClip("Pour", 1).Right(0.5f, HandPose.Present).Key(0.3f, "Tip").Event(0.4f, "Unlisted").Key(0.6f, "Drip").Action();

    static readonly HandsAnimationSettings Knead = new HandsClip("Knead", 3).Both(0.5f, HandPose.Reach).Action();

    readonly List<string> heard = [];

    /// <summary>
    /// The three flags narrow the result step by step. An unfitting item loses only the keys and
    /// still applies, a refused apply stops after "start", and a refused interaction leaves the
    /// list empty.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "start Tip Drip apply")]
    [InlineData(true, true, false, "start apply")]
    [InlineData(true, false, true, "start")]
    [InlineData(false, true, true, "")]
    public void TheTargetHearsOfAnApplyAsFarAsItAgreed(bool interacts, bool applies, bool fits, string expected)
    {
        var device = AddDevice(new Device(heard) { Interacts = interacts, Applies = applies, Fits = fits }, DevicePlace);
        Robot.Take(AddItem(new Item { applyAnim = Pour }, ItemPlace));
        Robot.Act(device);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStoppedActionNeverAppliesNorEndsTheNextOne(bool ownClip)
    {
        var device = AddDevice(new Device(heard), DevicePlace);
        Robot.Take(AddItem(new Item { applyAnim = ownClip ? Pour : null }, ItemPlace));
        Robot.StartActing(device);
        Robot.Hands.StopAnimations();
        // Set only after the first action was stopped, so the second one runs on a longer clip. In
        // the true case the item still carries Pour, so the device's clip has to win over the
        // item's, or Tip and Drip would be heard.
        device.ApplyAnimation = Knead;
        Robot.StartActing(device);
        Robot.Wait(2);
        // Knead lasts 3 and only 2 seconds have passed, so an "apply" here would come from the
        // stopped action or from that action ending this one too early.
        Assert.Equal(["start", "start"], heard);
        Robot.WaitForHands();
        Assert.Equal(["start", "start", "apply"], heard);
    }

    [Fact]
    public void ATargetMayTakeTheItemHalfWayAndStillGetsItsApply()
    {
        Robot.Take(AddItem(new Item { applyAnim = Pour }, ItemPlace));
        // The device empties the hand at the first key, Tip. Drip and "apply" must still arrive
        // although nothing is held any more.
        Robot.Act(AddDevice(new Device(heard) { Swallows = true }, DevicePlace));
        Robot.Wait(1);
        Assert.Equal(("start Tip Drip apply", null), (string.Join(' ', heard), Robot.Held));
    }

    [Fact]
    public void AnItemIsNotLeftHangingInTheHandByABrokenOffTake()
    {
        Robot.StartActing(Ball);
        // Stops in the middle of the take: the ball already hangs under the body, but the action
        // is still running. Removing the hands' item at this moment must also detach the ball, and
        // the last Take shows that it can be picked up again.
        Robot.WaitUntil(() => Ball.Entity.IsUnder(Robot.Body.Entity));
        Robot.Hands.Remove();
        Robot.Wait(1);
        Assert.Equal((null, null), (Robot.Held, Ball.Entity.Parent));
        Robot.Take(Ball);
    }

    [Fact]
    public void TheHoldPoseComesBackAfterAnAction()
    {
        var ball = Robot.Take(Ball).Entity;
        Robot.Wait(1);
        // The point lies 0.1 above the ball along its own up axis, so a changed tilt shows as well
        // as a shift. Measuring in the camera pivot's space leaves out the turn towards the
        // device.
        var held = Robot.Body.cameraPivot.ToLocal(ball.Position + ball.Up * 0.1f);
        Robot.Act(AddDevice(new Device(heard) { ApplyAnimation = Pour }, DevicePlace));
        Robot.Wait(1);
        Assert.InRange(Vector3.Distance(held, Robot.Body.cameraPivot.ToLocal(ball.Position + ball.Up * 0.1f)), 0, 0.02f);
    }

    [Fact]
    public void AUsableItemWorksWithNothingInViewAndMarkersDrawTheHand()
    {
        var spray = AddItem(new Spray(heard) { applyAnim = Pour }, ItemPlace);
        // Within the left arm's reach from the body while the eye looks up to use it.
        spray.leftHand = spray.Entity.AddChild("Left hand", new(0.05f, -0.2f, 0.35f));
        Robot.Take(spray);
        Robot.Use();
        Robot.Wait(1);
        Assert.Equal(["Tip", "Drip"], heard);
        Assert.True(spray.IsUse);
        // The marker's local position is read as an offset from the camera pivot, not from the
        // spray that it was added to. The left hand must come within 0.02 of that point.
        var marker = Robot.Body.cameraPivot.ToWorld(spray.leftHand.LocalPosition);
        Assert.InRange(Vector3.Distance(Robot.Hands.leftHandTransform.Position, marker), 0, 0.02f);
    }

    [Theory]
    [InlineData(true, Layers.Default, true)]
    [InlineData(true, Layers.Interactable, true)]
    [InlineData(false, Layers.Default, false)]
    [InlineData(false, Layers.NonInteractable, false)]
    public void SolidsHideTheFocusAndBareTriggersDoNot(bool isTrigger, int layer, bool seen)
    {
        var (finder, icon) = (Game.Find<InteractableFinder>(), Game.Find<InteractionIcon>().icon);
        var target = AddDevice(new InterfaceApplyItem { interactableName = "Items/ball" }, DevicePlace);
        var provider = AddDevice(new InteractableProvider { interactable = target }, ItemPlace);
        // The aim is taken while the view is still open. The sphere is put halfway between the eye
        // and the provider only afterwards, and the three steps let the focus react to it.
        Robot.AimAt(provider);
        new Entity("Screen") { Layer = layer, Position = Vector3.Lerp(finder.director.Position, ItemPlace, 0.5f) }
            .Add(new SphereCollider { Radius = 0.2f, IsTrigger = isTrigger });
        Game.Step(3);
        // The text comes from the target behind the provider, which stands elsewhere, so this also
        // checks that the focus is passed on.
        Assert.Equal((seen, seen ? "Ball" : ""), (icon.Entity.IsActive, Game.Find<InteractableInfo>().lblInfo.Text));
    }

    [Fact]
    public void APairedTargetChoosesThePunchesAndKeepsTheHandsUntilItLetsGo()
    {
        var dummy = AddDevice(new Dummy(heard), DevicePlace);
        // Each clip lasts 0.3 and the wait is 0.4, so one punch is over before the next begins and
        // adds exactly its own name to the list.
        for (var punch = 0; punch < 6; punch++)
        {
            Robot.Act(dummy);
            Robot.Wait(0.4f);
        }

        Assert.Equal("left left left right combo right", string.Join(' ', heard));
        // While the dummy is paired, acting on the ball takes nothing; the same ball can be taken
        // once the dummy disconnects.
        Robot.Act(Ball);
        Assert.Null(Robot.Held);
        dummy.Disconnect();
        Robot.Take(Ball);
    }

    sealed class Device(List<string> heard) : InterfaceApplyItem
    {
        /// <summary>
        /// The defaults describe a target that agrees to everything, so a test names only the
        /// answer that it wants changed.
        /// </summary>
        public bool Interacts = true, Applies = true, Fits = true, Swallows;

        public override bool CanInteract(Item? item) => Interacts;

        public override bool CanApply(Item? item) => Applies;

        public override bool IsAppropriateItem(Item? item) => Fits;

        public override void StartInteraction(Item? item, IItemHolder holder) => heard.Add("start");

        public override void Apply(Item? item, IItemHolder holder) => heard.Add("apply");

        public override void ApplyProcess(Item? item, IItemHolder holder, string animationEventKey)
        {
            // The key is written down before the item is removed, so the list shows it whatever
            // the removal sets off.
            heard.Add(animationEventKey);
            if (Swallows)
                holder.Remove();
        }
    }

    sealed class Spray(List<string> heard) : Item, IUsable
    {
        public bool CanUse() => true;

        public void UseProcess(string key) => heard.Add(key);
    }

    sealed class Dummy(List<string> heard) : Interactable, IAnimationsTransaction
    {
        readonly PunchHandsAnimationSettingsManager punches =
            new() { leftHandPunch = Punch("left"), rightHandPunch = Punch("right"), comboPunches = Punch("combo") };

        PlayAnimationAbility? partner;

        public void GetAnimation(out PlayAnimationAbility.AnimationInfo info) => info = new(punches.GetPunchHandsAnimationSettings());

        public void Interact() { }

        public void ApplyAnimationEvent(string animationEventKey) => heard.Add(animationEventKey);

        /// <summary>
        /// Keeps the player so that the target can end the pairing from its own side. Without a
        /// partner, Disconnect does nothing.
        /// </summary>
        public void Pair(PlayAnimationAbility player, out PlayAnimationAbility.PairSettings settings) =>
            (partner, settings) = (player, default);

        public void Disconnect() => partner?.Disconnect();

        static HandsAnimationSettings Punch(string name) => new HandsClip(name, 0.3f).Right(0.5f, HandPose.Reach).Key(0.5f, name).Action();
    }
}
