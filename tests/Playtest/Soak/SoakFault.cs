namespace Wishnook.Playtest.Soak;

/// <summary>Something that must not happen, whatever the player does.</summary>
sealed class SoakFault(string message) : Exception(message);
