namespace Wishnook.Game.Framework;

/// <summary>Ids for <see cref="Events{T}"/>, each with the argument that it carries.</summary>
public enum GameEvents
{
    /// <summary>The locked <c>Door</c>.</summary>
    OnDisabledDoorTry,

    /// <summary>The pet's id.</summary>
    OnPetNameChanged,

    /// <summary>The <c>WishBox</c> whose reward was claimed.</summary>
    OnScoresClaimed,

    /// <summary>The placement's name.</summary>
    OnInterstitialTrigger,

    /// <summary>The <c>Pet</c> that was offered it.</summary>
    OnWrongItem,

    /// <summary>The <c>Item</c>.</summary>
    OnItemTaked,

    /// <summary>The <c>Item</c>. Putting it down does not count.</summary>
    OnItemThrown,

    /// <summary>No argument: the hands have stopped animating.</summary>
    OnInteract,

    /// <summary>The new <c>Pet</c>.</summary>
    OnNewPetAdded,

    /// <summary>A <c>List&lt;Pet&gt;</c>: a copy of the roster.</summary>
    OnPetsLoaded,

    /// <summary>The <c>Delivery</c>.</summary>
    OnNewDelivery,

    /// <summary>The <c>Pet</c>.</summary>
    OnPetHitted,

    /// <summary>The highest level.</summary>
    OnMaxLevelReached,

    /// <summary>The closed window's view id.</summary>
    OnMenuClosed,

    /// <summary>The <c>Pet</c>.</summary>
    PetArchived,

    OnOrvelleClosed,

    /// <summary>The <c>Pet</c>.</summary>
    OnPetWarped,

    OnPetCatched,
}
