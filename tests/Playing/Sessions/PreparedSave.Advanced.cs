namespace Wishnook.Playing;

public sealed partial class PreparedSave
{
    /// <summary>Late in the game: every room open, more pets than the house holds, and something to spend.</summary>
    public static PreparedSave Advanced() => new PreparedSave().InHouse().TutorialsDone().AllRoomsOpen().WithTabletCalling().Returning()
        .WithPets("chick", "wolf", "toadstool", "spider", "bat", "golem_ice", "bee", "sprout", "scorpion").WithRoomFor(7)
        .WithCurrency(CurrencyType.Ticket, 12).WithCurrency(CurrencyType.Balls, 2);
}
