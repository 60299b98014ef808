using System.Runtime.CompilerServices;

namespace Wishnook.Game.Tests.Wishes;

/// <summary>The robot's notes must not keep old scenes alive, or play and soak would measure the robot and not the game.</summary>
public sealed class RobotMemoryTests
{
    [Fact]
    public void Wishes_of_a_house_that_was_left_are_not_kept_by_the_robot()
    {
        using var game = PlaySession.InHouse(save => save.WithPets("chick", "wolf", "spider", "bee"));
        var (play, seen, known) = (new Playthrough(game), new List<WeakReference<Wish>>(), new ConditionalWeakTable<Wish, object>());
        game.Host.Stepped += Watch;
        var score = game.Score;
        // Served by the robot, so that both what it served and what it saw are noted.
        while (game.Score < score + 2)
        {
            Assert.True(play.Minutes < 6, "The robot served no two wishes in 6 minutes.");
            play.RunErrand();
        }

        game.Host.Stepped -= Watch;
        Travel(SceneIndex.Forest);
        Travel(SceneIndex.House);
        for (var end = play.Minutes + 0.5f; play.Minutes < end;)
            play.RunErrand();
        Clean();

        Assert.True(seen.Count >= 2, $"Only {seen.Count} wishes were seen.");
        var kept = seen.Count(wish => wish.TryGetTarget(out _));
        Assert.True(kept == 0, $"{kept} of the {seen.Count} wishes of the house that was left are still alive.");

        void Watch()
        {
            foreach (var wish in WishesManager.Instance.CharactersList.Select(record => record.currentWish).OfType<Wish>())
            {
                if (known.TryAdd(wish, known))
                    seen.Add(new(wish));
            }
        }

        void Travel(int scene)
        {
            SceneManager2.Instance.LoadScene(scene);
            game.StepUntil(() => SceneDirector.ActiveIndex == scene);
            game.FinishLoading();
        }
    }

    // Apart, so that no local of the test's own frame keeps a wish.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Clean()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
