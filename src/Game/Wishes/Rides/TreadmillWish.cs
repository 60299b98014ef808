/*
 * Takes the pet onto the treadmill, waits until the device is on, lets the pet run and brings it
 * off again. WaitAtPoint keeps the device in the treadmill field, and SwitchOff turns it off and
 * clears the field. WishJob, Break, Exit and the OnEnd callback all call SwitchOff; once the field
 * is cleared, the later calls do nothing.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The pet steps onto the treadmill, and runs once the player has switched it on.</summary>
public sealed class TreadmillWish : Wish
{
    const float StepOnSpeed = 0.5f, StepOnSeconds = 1.85f;
    const float RunSeconds = 7, WalkOffSeconds = 3;

    /// <summary>Played one after another.</summary>
    public List<AnimationsContainer> stepUpAnims = [];

    public AnimationsContainer walkAnim = null!;

    /// <summary>The animations take the pet on and off.</summary>
    public bool useRootMotionMovement;

    Treadmill? treadmill;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (TreadmillWish)instance;
        // A list of its own, so that changing the instance's list leaves the template's alone.
        wish.stepUpAnims = [.. stepUpAnims];
        wish.walkAnim = walkAnim;
        wish.useRootMotionMovement = useRootMotionMovement;
    }

    public override void Break()
    {
        base.Break();
        SwitchOff();
    }

    public override void Exit()
    {
        base.Exit();
        SwitchOff();
    }

    protected override IEnumerator WaitAtPoint()
    {
        var device = treadmill = DeviceAtPoint<Treadmill>()!;
        // Registered before the pet steps on, so that an end during StepOn also switches the
        // device off.
        OnEnd(SwitchOff);
        yield return StepOn(device.standPoint);

        device.pet = Entity;
        // If the device is already on, the wish goes to Satisfied without calling the player.
        if (!device.isOn)
            Activated();
        while (!device.isOn)
            yield return null;
        Satisfied();
    }

    protected override IEnumerator WishJob()
    {
        Play(anim);
        yield return Pause(RunSeconds);
        SwitchOff();
        pet.Enabled = true;
        applyRootMotion = useRootMotionMovement;
        applyGravity = true;
        Play(walkAnim);
        yield return useRootMotionMovement ? Pause(WalkOffSeconds) : StepOff();
    }

    IEnumerator StepOn(Entity? standPoint)
    {
        (applyRootMotion, pet.Enabled) = (useRootMotionMovement, true);
        PlayInSequence(stepUpAnims);
        // Without a stand point there is nowhere to walk to, so the step-up animations just get
        // 1.85 s.
        yield return standPoint is null ? Pause(StepOnSeconds) : GoToPoint(standPoint.Position, StepOnSpeed);
        Play(waitAnimation);
        applyRootMotion = false;
        if (standPoint is not null)
            yield return Look(standPoint.Forward);
    }

    IEnumerator StepOff()
    {
        const float turnSpeed = 180, turnSeconds = 0.5f, walkSeconds = 0.75f;
        // At a steady 0.125 s a frame, this makes four turns of 22.5 degrees, 90 in all, then six
        // steps of 0.125, or 0.75 units forward.
        for (var time = 0f; time < turnSeconds + walkSeconds; time += Time.Delta)
        {
            if (time < turnSeconds)
                Entity.Rotation = Quaternion.Yaw(turnSpeed * Time.Delta) * Entity.Rotation;
            else
                Entity.Position += Entity.Forward * Time.Delta;
            yield return null;
        }
    }

    // There is none to switch off until the pet has reached it.
    void SwitchOff()
    {
        treadmill.IfAlive()?.SwitchOff();
        treadmill = null;
    }
}
