namespace Wishnook.Game.Devices;

/// <summary>Filled at the sink and emptied into the water bowl. Tipping it anywhere else only shows a jet.</summary>
public sealed class WaterBottle : Item
{
    public HandsAnimationSettings fillAnim = null!;
    public Entity bottleNeck = null!, waterJet = null!;

    /// <summary>The water to be seen inside.</summary>
    public Entity contents = null!;

    float waterLevel;

    public bool withWater => waterLevel > 0.1f;

    public void Fill() => waterLevel = 1;

    public void Empty() => waterLevel = 0;

    public override HandsAnimationSettings? GetInteractAnim(IInterfaceApplyItem interf) => interf is Sink ? fillAnim : applyAnim;

    protected override void OnUpdate()
    {
        contents.ActiveSelf = withWater;
        waterJet.ActiveSelf = bottleNeck.Up.Y < 0.5f && waterLevel > 0;
        if (waterJet.ActiveSelf)
            waterJet.Rotation = Quaternion.Between(Vector3.Up, Vector3.Down);
    }
}
