namespace Wishnook.Game.Wishes;

/// <summary>It has no way to be fulfilled, so no room offers it: the guitar gathers its listeners by itself.</summary>
public sealed class GuitarWish : Wish;
