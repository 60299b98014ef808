using EffectsSystem;

namespace Wishnook.Game.Devices;

/// <summary>Every sleep leaves it dirty, and no pet lies down in it again until it has been vacuumed.</summary>
public sealed class PetBed : Component
{
    public List<Spot> dirties = [];

    /// <summary>Where a pet lies, and which way it faces.</summary>
    public Entity? sleepingPoint;

    /// <summary>Plays while a pet sleeps.</summary>
    public ParticleSystem snores = null!;

    public bool IsClean() => dirties.TrueForAll(static spot => !spot.IsActive);

    public void Dirty(bool state)
    {
        foreach (var spot in dirties)
        {
            if (state)
                spot.Appear();
            else
                spot.Disappear();
        }
    }

    protected override void OnStart() => Dirty(false);
}
