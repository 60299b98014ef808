namespace Wishnook.Game.Player;

/// <summary>How a pick-up is reported to analytics.</summary>
public enum InteractiveItemType : byte { None, Pet, WishItem, InteractiveItem }
