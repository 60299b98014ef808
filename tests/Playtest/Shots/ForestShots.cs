/*
 * Pictures the forest in a new session, first from wherever the player's view is after six
 * seconds, then from set viewpoints. The clearing is seen from eye height at the player's start,
 * so that view follows the plan.
 */
using Wishnook.Content.Forest;

namespace Wishnook.Playtest.Shots;

sealed class ForestShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = new PlaySession();
        game.StepSeconds(6);
        studio.Capture("first-sight");
        var eye = ForestPlan.PlayerStart + Vector3.Up * 1.5f;
        studio.Capture("clearing", eye, at: new(0, 1.2f, 0));
        studio.Capture("pond", from: new(2.5f, 1.5f, -4), at: new(7, 0.6f, 4));
        studio.Capture("toadstools", from: new(-2, 1.5f, -6), at: new(-7, 1.4f, 1));
        studio.Capture("gate", from: new(1, 1.5f, -6), at: new(2, 1.4f, -19));
        studio.Capture("vista", from: new(2, 1.5f, 11), at: new(8, 2.5f, 25));
    }
}
