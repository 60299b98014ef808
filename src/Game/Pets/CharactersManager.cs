namespace Wishnook.Game.Pets;

/// <summary>The characters that are out and about.</summary>
public sealed class CharactersManager : Manager<CharactersManager, Character>;
