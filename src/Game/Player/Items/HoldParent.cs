namespace Wishnook.Game.Player;

/// <summary>What a carried item is attached to.</summary>
public enum HoldParent { Root, Pivot, LeftHand, RightHand }
