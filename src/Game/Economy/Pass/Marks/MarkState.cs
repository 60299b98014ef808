namespace Wishnook.Game.Economy;

/// <summary>Stored by number.</summary>
public enum MarkState { NotReached, Reached, CanBeClaimed, Claimed, Delivery, Delivered, CanBeRewarded, Rewarded, Done }
