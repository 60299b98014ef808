/*
 * Keeps a pet in the player's hand for as long as its item has a holder. Enter parents the item to
 * the right hand and switches the pet's controller off, Job idles until the holder is gone, and
 * Exit switches the controller on again. The index of the sound started in Enter is kept so that
 * Exit can stop it.
 */
namespace Wishnook.Game.Pets;

/// <summary>A wish that being picked up fulfils. It makes a sound of its own, so the pet makes none.</summary>
public interface IFulfilledByPickUp;

/// <summary>Sits in the player's hand.</summary>
public sealed class PetOnHandsBehaviour : PetBehaviour
{
    public const int BlinkLayer = 2;

    public bool dontBlink;

    int petInTheArmsSoundIndex;

    Item petItem => ai.pet.petItem;

    public override void Init() => petItem.onAnimationEvent += OnHandsEvent;

    public override bool IsValid(PetBehaviourCondition condition) => petItem.holder is not null;

    public override void Enter()
    {
        base.Enter();
        if (dontBlink)
            controller.anim.SetLayerWeight(BlinkLayer, 0);
        // The path led from where the pet stood before, so it is marked invalid once the hand
        // carries the pet about.
        condition.idleTimer = 0;
        condition.pathIsValid = false;
        ApplyPetPos();
        pet.Enabled = false;
        if (pet.Get<IFulfilledByPickUp>() is null)
            SoundManager.Instance.PlayUiSound(AudioClipID.capybara_taken);
        petInTheArmsSoundIndex = SoundManager.Instance.PlaySound(AudioClipID.capybara_on_hand, true, pet.Entity);
    }

    public override void Exit()
    {
        base.Exit();
        pet.Enabled = true;
        // Exit can also run from OnDestroy, when the sound manager may be gone already, hence
        // Existing with a null check.
        SoundManager.Existing?.StopSound(petInTheArmsSoundIndex);
        SoundManager.Existing?.PlaySound(AudioClipID.cat_landing, false, pet.Entity);
        if (dontBlink)
            controller.anim.SetLayerWeight(BlinkLayer, 1);
    }

    public override IEnumerator Job()
    {
        while (petItem.holder is not null)
            yield return null;
    }

    public void ApplyPetPos()
    {
        if (World.Find<TakeItemAbility>() is { } hands)
        {
            petItem.Entity.SetParent(hands.rightHandTransform);
            hands.rightHandIK.SetParent(hands.targetsParent);
            petItem.TakeHoldPose();
        }

        PlayInstant(anim);
    }

    void OnHandsEvent(AnimationEvent evnt)
    {
        if (evnt.Text == "Taked" && World.Find<TakeItemAbility>() is { } hands)
            petItem.Taked(hands);
    }
}
