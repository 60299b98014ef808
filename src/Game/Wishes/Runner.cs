namespace Wishnook.Game.Wishes;

/// <summary>Steers a pet that its animations carry along a route, and tells when it must jump.</summary>
sealed class Runner(PetAI ai)
{
    /// <summary>The share of a jump's root motion that carries the pet forward.</summary>
    public const float JumpScale = 0.7f;

    const float DegreesPerSecond = 360, TurnEasing = 10;
    const float ReachedDistance = 0.6f;

    // Another pet this near, this level and this straight ahead is jumped over.
    const float HurdleDistance = 1.5f, HurdleHeight = 0.3f, HurdleCosine = 0.9f;

    readonly List<Pet> anotherPets = CharactersManager.Instance.GetAllOf<Pet>();
    readonly Pet pet = ai.Require<Pet>();
    AnimationsContainer? currentAnim;

    // From -1, hard left, to 1.
    float turn;

    public bool IsAtClosedDoor => ai.condition.currentDoor.IfAlive() is { door.isOpened: false };

    Entity Body => pet.Entity;

    /// <summary>Past the points at the pet's feet, and then the nearest of the rest, in case it has cut a corner.</summary>
    public int GetNextInd(List<Vector3> route)
    {
        var next = 0;
        while (next < route.Count - 1 && DistanceTo(next) <= ReachedDistance)
            next++;
        for (var later = next + 1; later < route.Count; later++)
        {
            if (DistanceTo(later) < DistanceTo(next))
                next = later;
        }

        return next;

        float DistanceTo(int index) => Vector3.FlatDistance(route[index], Body.Position);
    }

    /// <summary>Never at a closed door, which a jump could clear.</summary>
    public bool MustJump()
    {
        if (IsAtClosedDoor)
            return false;
        foreach (var other in anotherPets)
        {
            var offset = other.Entity.Position - Body.Position;
            if (other.IsActive && MathF.Abs(offset.Y) <= HurdleHeight && offset.Flat.Length() <= HurdleDistance
                && Vector3.Dot(offset.Flat.Normalized, Body.Forward) > HurdleCosine)
                return true;
        }

        return false;
    }

    /// <summary>Runs at a point ahead, and swings round to one behind on the side that it was already turning to.</summary>
    public void ChooseGait(Vector3 point, AnimationsContainer? run, AnimationsContainer left, AnimationsContainer right)
    {
        if (Vector3.Dot(WayTo(point), Body.Forward) >= 0)
        {
            SetAnimation(run);
            return;
        }

        turn = turn > 0 ? 1 : -1;
        SetAnimation(turn > 0 ? right : left);
    }

    public void SteerAt(Vector3 point) => turn = Num.Blend(turn, Vector3.Dot(WayTo(point), Body.Right), TurnEasing * Time.Delta);

    /// <summary>After each step of root motion.</summary>
    public void Turn()
    {
        Body.Rotation = Quaternion.Yaw(turn * DegreesPerSecond * Time.Delta) * Body.Rotation;
        ai.pet.animatorController.Bend(turn);
    }

    public void Straighten()
    {
        turn = 0;
        ai.pet.animatorController.Bend(0);
    }

    /// <summary>From its start, even straight after another jump.</summary>
    public void Jump(AnimationsContainer jump)
    {
        turn = 0;
        currentAnim = null;
        SetAnimation(jump);
    }

    /// <summary>One that is playing already plays on.</summary>
    public void SetAnimation(AnimationsContainer? animations)
    {
        if (animations == currentAnim)
            return;
        currentAnim = animations;
        ai.pet.animatorController.Play(animations?.GetAnimation(pet.SkeletonType));
    }

    Vector3 WayTo(Vector3 point) => (point - Body.Position).Flat.Normalized;
}
