using Wishnook.Content.Models.Pets;
using Wishnook.Content.Scenes;

namespace Wishnook.Content.Templates;

/// <summary>A whole pet: its model, its body, the item that the hands take, and the behaviours that every pet has.</summary>
public static class PetTemplate
{
    /// <summary>The role that pets' wishes are written for.</summary>
    public const string Role = "Pet";

    const float BodyRadius = 0.2f, BodyHeight = 0.5f;
    const float FadeSeconds = 0.15f;

    static readonly PerRun<AssetsReferences> all = new(() => Gather(BuildAtHome));

    /// <summary>Every row of the pets table, by id. Each has a home of its own in the living room.</summary>
    public static AssetsReferences All => all.Value;

    public static Pet Build(PetInfo info, Vector3 home)
    {
        var root = new Entity(info.Id) { Position = home, Rotation = Quaternion.Yaw(Site.South), Layer = Layers.Pet };
        var model = PetModel.Build(info.SkeletonType, root);
        var body = root.Add(new CharacterController { Radius = BodyRadius, Height = BodyHeight, Center = Vector3.Up * BodyHeight / 2 });
        var pet = AddPet(root, info, model, body);
        var item = HandheldPet.Setup(root.Add<Item>(), model.Look.Anatomy);

        // The AI comes before the controller, so that a behaviour takes its first step in the frame in which it is chosen.
        var ai = root.Add(new PetAI { behavioursHolder = PetBehaviours.AddUnder(root) });
        ai.pet = root.Add(new PetController
        {
            characterController = body,
            animatorController = AddAnimator(model, info.SkeletonType),
            behaviourMachine = root.Add<BehaviourMachine>(),
            petItem = item,
        });
        item.onThrow += ai.Throwed;
        root.Add<WishHistory>();
        model.Entity.Add(new OnAnimatorEvents { anim = ai.pet.animatorController.anim }).onAnimatorMove += ai.pet.OnAnimatorMove;
        model.Entity.Add<AnimationEventListener>().onAnimationEvent += ai.pet.OnAnimationEvent;
        return pet;
    }

    /// <param name="build">Gets a row of the pets table and its number; the starter's is 0.</param>
    public static AssetsReferences Gather(Func<PetInfo, int, Pet> build) => new()
    {
        assets =
        [
            .. StarterFirst().Select((info, index) => new AssetsReferences.Asset
            {
                name = info.Id,
                asset = new(() => build(info, index), warmUp: PetLook.Of(info.SkeletonType).MakeMeshes),
            }),
        ],
    };

    /// <summary>The rows of the pets table in the order in which they take their homes.</summary>
    public static IEnumerable<PetInfo> StarterFirst() => Tables.GameTables.Current.Pets.Items.OrderBy(info => info.Id != HousePets.Starter);

    /// <summary>One for each kind, in the order of the table with the starter first.</summary>
    public static IReadOnlyList<Vector3> Homes => [.. LivingRoomPlan.PetHomes, .. LivingRoomPlan.Room.WanderPlaces];

    // The first pet gets the home that the player sees first.
    static Pet BuildAtHome(PetInfo info, int index) => Build(info, Homes[index]);

    static Pet AddPet(Entity root, PetInfo info, PetModel model, Collider body)
    {
        var reach = AddReach(root, model.Look.Anatomy.Height);
        var pet = root.Add(new Pet
        {
            characterName = Role,
            initialName = info.Id,
            SkeletonType = info.SkeletonType,
            // The two kinds share their names, not their order.
            MeshType = Enum.Parse<MeshType>($"{info.SkeletonType}"),
            PetCapabilitiesType = info.Id == StringConstants.SUBSCRIBE_PET_ID ? PetCapabilitiesType.Subscribe : PetCapabilitiesType.Default,
            rpgParameters = info.rpgParameters,
            icon = model.Look.Icon,
            body = model.Body,
            ears = model.Ears,
            fur = model.Fur,
            dirty = model.Entity.Add(new DirtyScript { renderers = model.Ears is { } ears ? [model.Body, ears] : [model.Body] }),
            petCollider = reach,
            colliders = [body, reach],
            WardrobePetVisual = AddWardrobe(model),
        });
        pet.PetFXController = root.Add(new CharacterFXController { _currentPet = pet, tintColor = Palette.Lilac });
        return pet;
    }

    // Apart from the body, which is switched off while the pet sits on something.
    static CapsuleCollider AddReach(Entity root, float height) => new Entity("Reach", root) { Layer = Layers.Interactable }
        .Add(new CapsuleCollider { IsTrigger = true, Radius = 0.22f, Height = height + 0.05f, Center = Vector3.Up * height / 2 });

    internal static WardrobePetVisual AddWardrobe(PetModel model) => model.Entity.Add(new WardrobePetVisual
    {
        earsRenderer = model.Ears,
        mountPoint = new()
        {
            [WardrobeItemMountPoint.Head] = model.Head,
            [WardrobeItemMountPoint.Neck1] = model.Neck1,
            [WardrobeItemMountPoint.Neck4] = model.Neck4,
        },
    });

    static AnimatorController AddAnimator(PetModel model, SkeletonType kind)
    {
        var graph = new AnimatorGraph();
        foreach (var (index, slot) in AnimatorController.Slots.Index())
        {
            graph.State(slot.State, new(slot.Clip), slot.Speed, relay: () => new AnimatorState { state = slot.State })
                .FromAny(slot.State, When.Is(AnimatorController.Slot.Parameter, index), FadeSeconds);
        }

        var animator = model.Entity.Add(new Animator { Graph = PetLayers.AddTo(graph, kind) });
        return model.Entity.Add(new AnimatorController { anim = animator, defaultClip = PetClips.Stand.For(kind) });
    }
}
