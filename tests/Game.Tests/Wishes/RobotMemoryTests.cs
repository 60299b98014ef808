using System.Runtime.CompilerServices;

namespace Wishnook.Game.Tests.Wishes;

/// <summary>
/// Neither the robot's notes nor anything the game keeps across scenes may keep a house that was left alive, or play and
/// soak would measure the scene before and not what the game kept.
/// </summary>
public sealed class RobotMemoryTests
{
    [Fact]
    public void A_house_that_was_left_is_kept_neither_by_the_robot_nor_by_the_game()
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
        Assert.True(seen.Count >= 2, $"Only {seen.Count} wishes were seen.");
        // Just back, before any errand of the robot's: where the soak measures its heap.
        AssertNoneKept("on arrival");
        for (var end = play.Minutes + 0.5f; play.Minutes < end;)
            play.RunErrand();
        AssertNoneKept("after half a minute's errands");

        void Watch()
        {
            foreach (var wish in WishesManager.Instance.CharactersList.Select(record => record.currentWish).OfType<Wish>())
            {
                if (known.TryAdd(wish, known))
                    seen.Add(new(wish));
            }
        }

        void AssertNoneKept(string when)
        {
            Clean();
            var kept = Kept(seen);
            Assert.True(kept.Count == 0,
                $"{kept.Count} of the {seen.Count} wishes of the house that was left are still alive {when}, held by\n  {Holders.Of(kept)}");
        }

        void Travel(int scene)
        {
            SceneManager2.Instance.LoadScene(scene);
            game.StepUntil(() => SceneDirector.ActiveIndex == scene);
            game.FinishLoading();
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<object> Kept(List<WeakReference<Wish>> seen) =>
        [.. seen.Select(wish => wish.TryGetTarget(out var alive) ? alive : null).OfType<object>()];

    // Apart, so that no local of the test's own frame keeps a wish.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Clean()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
