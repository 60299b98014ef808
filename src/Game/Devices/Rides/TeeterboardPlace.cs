namespace Wishnook.Game.Devices;

/// <summary>One seat of the teeterboard.</summary>
public sealed class TeeterboardPlace(PointOfInterest point)
{
    public readonly PointOfInterest _teeterboardPOI = point;

    /// <summary>Only for a pet that was put here without wishing for it.</summary>
    public PetOnTeeterboardBehaviour? petOnTeeterboardBehaviour;

    public Pet? _currentCharacter { get => field.IfAlive(); private set; }
    public PetAI? CurrentCharacterAI => _currentCharacter?.Require<PetAI>();
    public bool IsFree => _currentCharacter is null;

    Entity Seat => _teeterboardPOI.Entity;

    public void Take(Pet pet)
    {
        _currentCharacter = pet;
        pet.Entity.SetParent(Seat);
        pet.Entity.TakePoseOf(Seat);
    }

    public void Clear()
    {
        // A pet that is being lifted off hangs from the player's hand already.
        if (_currentCharacter?.Entity is { } pet && pet.Parent == Seat)
        {
            pet.SetParent(null);
            pet.Forward = pet.Forward.Flat;
        }

        _currentCharacter = null;
    }
}
