namespace Module.General.VersionHandler;

/// <summary>Steps run only when the version has changed, so <see cref="Always"/> means on every change.</summary>
public enum VersionComparer : byte { None, NotEqual, Greater, Less, Always }

/// <summary>A migration step.</summary>
public interface IVersionChangeHandler
{
    VersionComparer VersionComparer { get; }

    void Execute(VersionChangeInfo info);
}
