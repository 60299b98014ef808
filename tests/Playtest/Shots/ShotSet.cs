namespace Wishnook.Playtest.Shots;

/// <summary>Pictures of one subject: start a headless host, step it, capture. Those of PetShots are named "pet-…".</summary>
abstract class ShotSet
{
    public string Name => Subclasses.NameOf(this, "Shots");

    public abstract void Take(Studio studio);
}
