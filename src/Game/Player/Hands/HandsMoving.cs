/*
 * Feeds the length of the controller's two movement axes to the walk animation, and with
 * fixHandsHeight puts the arms back at the local height OnStart recorded, in LateUpdate, after
 * anything Update moved.
 */
namespace Wishnook.Game.Player;

/// <summary>Sways the arms while the player walks.</summary>
public sealed class HandsMoving : Component
{
    public const string WalkParameter = "Walk";

    public Animator anim = null!;
    public FirstPersonController fpc = null!;
    public bool fixHandsHeight;

    float handsHeight = -1;

    protected override void OnStart() => handsHeight = Entity.LocalPosition.Y;

    protected override void Update() => anim.SetFloat(WalkParameter, new Vector2(fpc.horizontalAxis, fpc.verticalAxis).Length());

    protected override void LateUpdate()
    {
        if (fixHandsHeight)
            Entity.LocalPosition = Entity.LocalPosition with { Y = handsHeight };
    }
}
