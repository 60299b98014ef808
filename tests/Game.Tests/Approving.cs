namespace Wishnook.Game.Tests;

/// <summary>
/// For a test that holds the game to files a person approved, in a folder named Approved. Such a test carries
/// <c>[Trait("Holds", "Approved")]</c>, which Playtest's approve command runs them all by, and writes what it saw in their place
/// while <see cref="Switch"/> is 1.
/// </summary>
static class Approving
{
    public const string Switch = "APPROVE";

    public static bool IsOn => Environment.GetEnvironmentVariable(Switch) == "1";
}
