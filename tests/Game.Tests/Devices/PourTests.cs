using Wishnook.Game.Tests.Player;

namespace Wishnook.Game.Tests.Devices;

/// <summary>Filling the bowls by hand, played by input: the pour is acted out within easy reach, and lands in the bowl.</summary>
public sealed class PourTests : PlayerTest
{
    // The dish's rim is 17 cm from its middle and 12 cm high, and its floor 4 cm high.
    const float RimRadius = 0.17f, RimHeight = 0.12f, FloorHeight = 0.04f;

    [Theory]
    [InlineData("Items/bottle")]
    [InlineData("Items/food")]
    public void WhatIsTippedFallsIntoTheBowlFromAHandLowInViewAndThePlayerRisesAfter(string itemName)
    {
        var item = Robot.Take(World.FindAll<Item>().First(item => item.itemName == itemName));
        var (eye, grip) = (Robot.Body.cameraPivot, Robot.Body.Entity.FindDescendant("GripR")!);
        Bowl bowl = item is WaterBottle ? World.Find<PetWaterBowl>()! : World.Find<PetBowl>()!;
        var stream = (item is WaterBottle bottle ? bottle.waterJet : ((PetFood)item).fx).Require<ParticleSystem>();
        if (item is WaterBottle)
            Robot.Act(World.Find<Sink>()!);
        Robot.Wait(1.5f);
        var standing = eye.LocalPosition.Y;

        Robot.StartActing(bowl);
        var (inside, outside, highest) = (0, new List<string>(), float.NegativeInfinity);
        while (Robot.Hands.animating || stream.IsPlaying)
        {
            Game.Step();
            if (Robot.Hands.animating)
                highest = MathF.Max(highest, eye.ToLocal(grip.Position).Y);

            // Each one is seen at least once on its way down past the rim, since none falls 8 cm in a frame.
            foreach (var particle in stream.Particles)
            {
                var (across, above) = ((particle.Position - bowl.Entity.Position).Flat.Length(), particle.Position.Y - bowl.Entity.Position.Y);
                if (above is < FloorHeight or > RimHeight)
                    continue;
                if (across < RimRadius)
                    inside++;
                else
                    outside.Add($"{across:F2} m from the middle");
            }
        }

        Robot.Wait(1.5f);
        Assert.True(inside > 50, $"only {inside} fell into the bowl");
        Assert.True(outside.Count < inside / 20, $"{outside.Count} of {inside + outside.Count} missed: {string.Join(", ", outside.Take(10))}");
        Assert.True(highest < 0, $"the hand rose {highest:F2} m above the middle of the view");
        Assert.Equal(standing, eye.LocalPosition.Y, 0.02f);
    }
}
