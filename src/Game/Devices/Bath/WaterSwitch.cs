/*
 * Presses and the timeout both go through Switch, which moves the flag, the water, the countdown
 * and the handle together.
 */
namespace Wishnook.Game.Devices;

/// <summary>The bath's tap. It takes empty hands, and closes by itself.</summary>
public sealed class WaterSwitch : InterfaceApplyItem
{
    const float RunningSeconds = 3, TurningSeconds = 0.4f;

    public Entity water = null!, handle = null!;
    public Vector3 handleAngleOpened;

    float timer;
    Tween? turning;

    public bool isOn { get; private set; }

    public override bool CanApply(Item? item) => item is null;

    public override void Apply(Item? item, IItemHolder holder)
    {
        Switch(!isOn);
        PlaySound(AudioClipID.bath_water, water);
    }

    protected override void Update()
    {
        // The subtraction happens only while the tap is open, so the countdown that Switch also
        // sets on closing stays untouched until the next opening resets it.
        if (isOn && (timer -= Time.Delta) <= 0)
            Switch(false);
    }

    void Switch(bool on)
    {
        isOn = on;
        water.ActiveSelf = on;
        timer = RunningSeconds;
        turning?.Kill();
        turning = handle.TweenLocalRotation(Quaternion.Euler(on ? handleAngleOpened : default), TurningSeconds).Eased(Ease.OutBack);
    }
}
