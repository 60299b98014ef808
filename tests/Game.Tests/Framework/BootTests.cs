/*
 * Checks where a launch puts the player and what survives it, and that a house that has been left
 * can be collected. Restarting the session makes the saved values prove themselves, and Standing
 * gathers them into one comparable tuple.
 */
using System.Runtime.CompilerServices;

namespace Wishnook.Game.Tests.Framework;

public class BootTests
{
    [Fact]
    public void ANewPlayerBeginsInTheForestAndComesHomeAfterTheFirstCatch()
    {
        using var game = new PlaySession(new PreparedSave().WithCurrency(CurrencyType.Balls, 5));
        // The save holds 5 balls, yet a player without a first catch starts with 1. The additions
        // below make that 2 balls and 3 tickets, then 3 and 5, and both restarts in the house must
        // keep them.
        Assert.Equal(("Forest", 0, 1f, 0f), Standing(game));

        CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Ticket, 3), (CurrencyType.Balls, 1));
        Prefs.SetInt("FirstMonsterCatched", 1);
        game.Restart();
        Assert.Equal(("House", 0, 2f, 3f), Standing(game));

        GameController.Instance.AddScore(4);
        GameController.Instance.AddTickets(2);
        GameController.Instance.AddBalls(1);
        game.Restart();
        Assert.Equal(("House", 4, 3f, 5f), Standing(game));
        Assert.Equal(4, GameController.Instance.Progression.Score);
    }

    [Fact]
    public void AHouseThatWasLeftIsNotKeptInMemory()
    {
        using var game = PlaySession.InHouse(save => save.WithPets("chick", "wolf"));
        game.StepSeconds(30);
        // Looked up by name before any loading, while MainCanvas is still the canvas of the house
        // about to be left.
        var house = WatchScene();
        foreach (var scene in (int[])[SceneIndex.Forest, SceneIndex.House])
        {
            SceneManager2.Instance.LoadScene(scene);
            game.FinishLoading();
        }

        GC.Collect();
        Assert.False(house.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no temporary of the calling test keeps the canvas alive through the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference WatchScene() => new(World.FindEntity("MainCanvas"));

    static (string, int, float, float) Standing(PlaySession game) =>
        (game.Scene, game.Score, game.Balance(CurrencyType.Balls), game.Balance(CurrencyType.Ticket));
}
