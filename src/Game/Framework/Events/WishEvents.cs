namespace Wishnook.Game.Framework;

/// <summary>Ids for <see cref="Events{T}"/>. Each carries the <c>Wish</c> concerned.</summary>
public enum WishEvents { OnWishCreated, OnWishActivated, OnWishSatisfied, OnWishFailed, OnWishRemoved, OnWishDone }
