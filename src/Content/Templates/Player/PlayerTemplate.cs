/*
 * Assembles the player in the constructor: a body that carries the yaw, an eye below it that
 * carries the pitch, and camera, hands and HUD built on these. The order matters, because AddHands
 * reads Entity and Body, and the HUD needs the body, the communicator and the finished hands.
 * Last, the camera and the player are handed to the scene through its managers.
 */
using Wishnook.Content.Models.Arms;
using Wishnook.Content.Scenes;
using Wishnook.Content.Windows;

namespace Wishnook.Content.Templates;

/// <summary>The player, in the house and in the forest alike: body, camera, hands and their part of the HUD.</summary>
public sealed class PlayerTemplate
{
    const float EyeHeight = 1.35f;
    const float Height = 1.5f;
    const float Reach = 3;

    public PlayerTemplate(PlayScene scene, Vector3 position, float yaw = 0, float pitch = 12)
    {
        Entity = new("Player") { Position = position, Rotation = Quaternion.Yaw(yaw), Layer = Layers.Player, Tag = "Player" };
        // The centre is at half the height, 0.75, so the capsule's foot is at the entity's origin
        // and a given position is a point on the floor.
        Entity.Add(new CharacterController { Radius = 0.3f, Height = Height, Center = new(0, Height / 2, 0) });
        var eye = Entity.AddChild("Eye", new(0, EyeHeight, 0));
        eye.LocalAngles = new(pitch, 0, 0);
        // Layers.Hands is set as the foreground, which is why ArmsRig puts its root on that layer;
        // Preview is left out of the view.
        Camera = eye.Add(new Camera { Sees = LayerMask.All.Without(Layers.Preview), Foreground = LayerMask.Of(Layers.Hands) });
        Body = Entity.Add(new FirstPersonController { cameraPivot = eye, walkingSpeed = 3.5f, lookXLimit = 75 });

        // Looks from the eye, not from the body, so the pitch counts in what is found. Reach
        // limits it to 3 metres, and the EyeGuard layer is left out.
        var finder = Entity.Add(new InteractableFinder
        {
            director = eye,
            root = Entity,
            maxDist = Reach,
            layer = LayerMask.All.Without(Layers.EyeGuard),
        });
        var communicator = Entity.Add(new InteractionCommunicator { finder = finder });
        Hands = AddHands(eye);
        Hud = new(scene, Body, communicator, Hands);
        scene.AddManager(new CameraManager { mainCamera = Camera });
        scene.AddManager(new RTPManager { player = Entity });
    }

    public static IEnumerable<Action> WarmUps => [ArmsModel.WarmUp];

    public Entity Entity { get; }
    public Camera Camera { get; }
    public FirstPersonController Body { get; }
    public TakeItemAbility Hands { get; }
    public PlayerHud Hud { get; }

    TakeItemAbility AddHands(Entity eye)
    {
        // The eye must already be a child of the player, because the rig takes eye.Parent as the
        // reference that keeps the elbows turned with the body.
        var arms = new ArmsRig(eye);
        var (right, left) = (arms.Right, arms.Left);
        var controller = arms.Root.Add(new PlayerAnimatorController { anim = arms.Animator });
        arms.Root.Add(new HandsMoving { anim = arms.Animator, fpc = Body });
        // The IK fields are the targets that the rig's marker solvers reach for, and the same
        // solvers go to HandsAnimations below as rightArm and leftArm. Targets and solvers must
        // come from the same Arm, or a hand would follow the wrong marker. The hand transforms are
        // the grips, which hang from the wrists and so move with the solved pose.
        var hands = Entity.Add(new TakeItemAbility
        {
            priorityWeight = 1,
            cam = eye,
            rootTransform = Entity,
            pivotTransform = arms.Pivot,
            targetsParent = arms.Pivot,
            rightHandTransform = right.Grip,
            leftHandTransform = left.Grip,
            rightHandIK = right.Target,
            leftHandIK = left.Target,
            rightElbowIK = right.ElbowTarget,
            leftElbowIK = left.ElbowTarget,
            takeAnimation = EverydayHands.Take,
            applyAnimation = EverydayHands.Apply,
            errorAnimation = EverydayHands.Refuse,
            animController = controller,
            anim = arms.Root.Add(new HandsAnimations
            {
                anim = arms.Gestures,
                armsAnimator = arms.Animator,
                rightArm = right.MarkerSolver,
                leftArm = left.MarkerSolver,
            }),
        });
        // Shares the animator controller with the hands and has the higher weight, 2 against 1.
        Entity.Add(new PlayAnimationAbility { priorityWeight = 2, takeItemAbility = hands, animController = controller });
        return hands;
    }
}
