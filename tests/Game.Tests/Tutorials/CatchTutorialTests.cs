/*
 * Puts two pets at measured places around the player and checks which one the catching tutorial
 * would point at. The rows sit close to where the choice tips: 28 ahead counts 14 against 15 for
 * 10 aside, while 31 ahead counts 15.5 and loses.
 */
namespace Wishnook.Game.Tests.Tutorials;

public sealed class CatchTutorialTests
{
    // A pet counts its distance times 0.5 ahead, 1.5 at the side and 2.5 behind.
    [Theory]
    [InlineData(10, 0, 0, 10, 0)]
    [InlineData(20, 0, 0, 10, 0)]
    [InlineData(28, 0, 0, 10, 0)]
    [InlineData(31, 0, 0, 10, 1)]
    [InlineData(-4, 0, 0, 7, 0)]
    [InlineData(-5, 0, 0, 7, 1)]
    [InlineData(0, -6, 0, 6.5f, 0)]
    public void The_pet_pointed_at_is_the_nearest_when_ahead_counts_nearer_than_aside_or_behind(
        float firstAhead, float firstAside, float secondAhead, float secondAside, int pointed)
    {
        using var game = new PlaySession();
        var (tutorial, player) = (game.Find<CatchMonsterTutorial>(), game.Find<FirstPersonController>().Entity);
        // Flattened, so that the distances lie along the ground whichever way the player is
        // tilted.
        var (forward, right) = (player.Forward.Flat.Normalized, Vector3.Cross(Vector3.Up, player.Forward.Flat.Normalized));
        Pet[] pets = [.. ForestSceneManager.Instance.pets.OfType<Pet>().Take(2)];
        pets[0].Entity.Position = player.Position + (forward * firstAhead) + (right * firstAside);
        pets[1].Entity.Position = player.Position + (forward * secondAhead) + (right * secondAside);
        // No step is played after the pets are placed, so they have not moved from there when the
        // tutorial chooses.
        Assert.Same(pets[pointed], tutorial.GetNearestVisible(pets));
    }
}
