/*
 * Runs the slide ride as a wait followed by a job. WaitAtPoint calls the player and idles until
 * AtSlide hands over a slide, which is what turns sliding true; WishJob then moves the pet by hand
 * along that slide's path. LeaveSlide gives the slide back from Exit or from the OnEnd callback,
 * whichever comes first, and clears the field so that a second call does nothing.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The pet asks to be lifted onto the slide. Lifting it breaks the wish, and the slide takes it up again.</summary>
public sealed class SlideWish : Wish
{
    const float SettleSeconds = 0.5f, SquealDelay = 0.7f, StandSeconds = 1;

    public AnimationsContainer slideAnim = null!, standAnim = null!;
    public float slideSpeed = 1;

    SlidingGameComplex? slide;

    bool sliding => slide is not null;

    public void AtSlide(SlidingGameComplex slide)
    {
        this.slide = slide;
        HoldPet();
        OnEnd(LeaveSlide);
    }

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (SlideWish)instance;
        wish.slideAnim = slideAnim;
        wish.standAnim = standAnim;
        wish.slideSpeed = slideSpeed;
    }

    /// <summary>
    /// With a slide in hand the base checks are skipped, so none of them can end the ride.
    /// </summary>
    public override bool IsValid(PetBehaviourCondition condition) => sliding || base.IsValid(condition);

    public override void Enter()
    {
        base.Enter();
        StayPut();
    }

    public override void Exit()
    {
        base.Exit();
        ReleasePet();
        LeaveSlide();
    }

    protected override IEnumerator WaitAtPoint()
    {
        if (!sliding)
            Activated();
        while (!sliding)
            yield return null;
        Satisfied();
    }

    protected override IEnumerator WishJob()
    {
        pet.Enabled = applyRootMotion = applyGravity = false;
        Play(slideAnim);
        yield return Pause(SettleSeconds);

        PlaySound(AudioClipID.slide_movement);
        ScheduleManager.Instance.Schedule(this, SquealDelay, () => PlaySound(AudioClipID.capybara_calling_agressive));
        // The heading is saved because SlideAlong turns the pet along each leg. The first leg
        // starts where the pet is, not at path[0].
        var (path, forward) = (slide!.GetPath(), Entity.Forward);
        for (var i = 1; i < path.Count; i++)
            yield return SlideAlong(path[i] - (i == 1 ? Entity.Position : path[i - 1]), path[i]);

        (Entity.Position, Entity.Forward) = (path[^1], forward);
        Play(standAnim);
        yield return Pause(StandSeconds);
    }

    // What is left of a leg, short of one step, is skipped.
    IEnumerator SlideAlong(Vector3 leg, Vector3 end)
    {
        // With slideSpeed 1 and steady frames of 0.25 s, a leg of 1 goes down to 0.75, 0.5 and
        // 0.25, where 0.25 < 0.25 ends it.
        for (var left = leg.Length(); slideSpeed * Time.Delta < left;)
        {
            left -= slideSpeed * Time.Delta;
            Entity.Position = end - leg.Normalized * left;
            TurnToward(Quaternion.Look(leg));
            yield return null;
        }
    }

    void LeaveSlide()
    {
        if (slide is null)
            return;
        slide.Free();
        slide = null;
        // Cancels a squeal still waiting when the ride is cut short.
        ScheduleManager.Existing?.UnScheduleAll(this);
        Entity.Forward = Entity.Forward.Flat;
    }
}
