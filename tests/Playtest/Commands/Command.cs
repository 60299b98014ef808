namespace Wishnook.Playtest.Commands;

/// <summary>Something that Playtest can be asked to do. SoakCommand is called as "soak".</summary>
abstract class Command
{
    public string Name => Subclasses.NameOf(this, "Command");

    /// <summary>The arguments that it takes.</summary>
    public virtual string Usage => "";

    /// <summary>What "--help" tells beyond the usage.</summary>
    public virtual string About => "";

    /// <returns>Whether it succeeded.</returns>
    public abstract bool Run(Arguments arguments);
}
