using System.Diagnostics;
using System.Text.Json;
using Wishnook.Content.Tables;

namespace Wishnook.Playtest.Saves;

/// <param name="Timestamp">Of <see cref="Stopwatch"/>, which is the same in every process.</param>
/// <param name="Save">The whole save, where it differs from the last sighting's; null where it does not.</param>
sealed record Sighting(long Timestamp, Dictionary<string, string>? Save, Belongings Belongings);

/// <summary>
/// Rides in the real executable. It walks about, travels, and prints a <see cref="Sighting"/> for every drawn frame in the house.
/// It also has the game pay out all the time: at the pace of honest play, a kill would hardly ever find anything unsaved.
/// </summary>
static class Stowaway
{
    static Dictionary<string, string> reported = [];

#pragma warning disable RS0030 // Random.Shared: the stowaway in a killed game meddles at random, apart from the game's own randomness
    static bool PerSecond(float times) => Random.Shared.NextSingle() < times * MathF.Min(Drawing.Last.Seconds, 0.5f);
#pragma warning restore RS0030

    public static void AfterDrawing()
    {
        Report();
        if (GameStateManager.IsLoading || SceneDirector.ActiveIndex == SceneIndex.Boot)
            return;
        Fidget(Runtime.Current.Input);
        if (Belongings.InPlay is not null)
            Earn(GameController.Instance);
        Report();
        if (PerSecond(SceneDirector.ActiveIndex == SceneIndex.House ? 0.08f : 1))
            SceneManager2.Instance.LoadScene(SceneDirector.ActiveIndex == SceneIndex.House ? SceneIndex.Forest : SceneIndex.House);
    }

    static void Report()
    {
        if (Belongings.InPlay is not { } belongings)
            return;
        var save = StoredValues.Now();
        var changed = reported.Count == 0 || !StoredValues.Same(reported, save);
        if (changed)
            reported = save;
#pragma warning disable RS0030 // Stopwatch: the killed game and its watcher compare what was saved on the one clock that both processes share
        Terminal.Line(JsonSerializer.Serialize(new Sighting(Stopwatch.GetTimestamp(), changed ? save : null, belongings)));
#pragma warning restore RS0030
    }

    static void Fidget(InputFeed input)
    {
        input.Press(Key.W);
#pragma warning disable RS0030 // Random.Shared: the stowaway in a killed game meddles at random, apart from the game's own randomness
        input.MoveMouse(new(Random.Shared.Next(-100, 200), 0));
#pragma warning restore RS0030
        if (UIManager.Existing?.CurrentView is null)
            return;
        input.Press(Bindings.Back);
        input.Release(Bindings.Back);
    }

    static void Earn(GameController house)
    {
        if (PerSecond(1.5f))
            house.AddScore(1);
        if (PerSecond(2))
            house.AddTickets(1);
        if (PerSecond(2))
            house.AddBalls(1);
        if (PerSecond(0.2f))
            PetsManager.Instance.AddPet(GameTables.Current.Pets.Items.Shuffle().First().Id, boxType: PetBoxType.DefaultBox);
    }
}
