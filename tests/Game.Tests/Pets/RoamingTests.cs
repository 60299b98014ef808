namespace Wishnook.Game.Tests.Pets;

public sealed class RoamingTests(Xunit.Abstractions.ITestOutputHelper output)
{
    static readonly string[] Nine = ["chick", "wolf", "bat", "spider", "toadstool", "golem_ice", "bee", "sprout", "scorpion"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Nine_pets_roam_and_climb_without_freezing_or_falling_out(int seed)
    {
        using var game = PlaySession.InHouse(save => save.WithPets(Nine).AllRoomsOpen(), seed);
        var pets = PetsManager.Instance.Pets;
        var warps = 0; var trouble = new List<string>();
        Events<GameEvents>.AddListener(GameEvents.OnPetWarped, () => warps++);
        var lastMoved = pets.ToDictionary(pet => pet, pet => (pet.Entity.Position, Second: 0));
        var levels = new HashSet<int>();
        var tel = new HashSet<Pet>();
        game.Host.Stepped += () => { foreach (var p in pets) { var ai = p.Require<PetAI>(); var c = ai.condition;
            if (!c.teleporting) tel.Remove(p); else if (tel.Add(p)) trouble.Add($"{Time.Scaled:0} {p.initialName} {p.Entity.Position:0.00} {ai.currentBehaviour?.GetType().Name} n={c.path.Count} tgt={c.targetPoint:0.00} near={string.Join(",", pets.Where(o => o != p && Vector3.Distance(o.Entity.Position, p.Entity.Position) < 0.6f).Select(o => $"{o.Entity.Position:0.00}{o.Require<PetAI>().currentBehaviour?.GetType().Name}"))}"); } };
        var sw = System.Diagnostics.Stopwatch.StartNew(); var a0 = GC.GetAllocatedBytesForCurrentThread();
        for (var second = 0; second < 30 * 60; second++)
        {
            game.StepSeconds(1);
            foreach (var pet in pets)
            {
                var position = pet.Entity.Position;
                if (Vector3.Distance(position, lastMoved[pet].Position) > 0.3f)
                    lastMoved[pet] = (position, second);
                Assert.True(second - lastMoved[pet].Second < 30, $"{pet} froze at {position}");
                Assert.True(position.Y > -0.1f, $"{pet} fell at {position}");
                if (pet.Require<PetAI>().condition is { idleTimer: > 0, poi: { } place } && Vector3.Distance(position, place.Entity.Position) < 0.3f)
                    levels.Add(place.level);
            }
        }
        File.WriteAllText($"/tmp/pets_roam{seed}.txt", $"warps {warps} ms/frame {sw.Elapsed.TotalMilliseconds / 108000:0.000} B/frame {(GC.GetAllocatedBytesForCurrentThread() - a0) / 108000}\n" + string.Join("\n", trouble) + "\n");
        output.WriteLine("");
        Assert.Equal([0, 1, 2], levels.Order());
    }
}
