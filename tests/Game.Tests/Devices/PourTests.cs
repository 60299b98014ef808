using Wishnook.Game.Tests.Player;

namespace Wishnook.Game.Tests.Devices;

/// <summary>Filling the bowls by hand, played by input: the pour is acted out within easy reach, and lands in the bowl.</summary>
public sealed class PourTests : PlayerTest
{
    // Inside the rim of the dish, which is 17 cm from its middle.
    const float BowlRadius = 0.15f;

    [Theory]
    [InlineData("Items/bottle")]
    [InlineData("Items/food")]
    public void WhatIsTippedFallsIntoTheBowlFromAHandLowInViewAndThePlayerRisesAfter(string itemName)
    {
        var item = Robot.Take(World.FindAll<Item>().First(item => item.itemName == itemName));
        var (eye, grip) = (Robot.Body.cameraPivot, Robot.Body.Entity.FindDescendant("GripR")!);
        Bowl bowl = item is WaterBottle ? World.Find<PetWaterBowl>()! : World.Find<PetBowl>()!;
        var stream = item is WaterBottle bottle ? bottle.waterJet : ((PetFood)item).fx;
        if (item is WaterBottle)
            Robot.Act(World.Find<Sink>()!);
        Robot.Wait(1.5f);
        var standing = eye.LocalPosition.Y;

        Robot.StartActing(bowl);
        var (framesPouring, misses, highest) = (0, new List<string>(), float.NegativeInfinity);
        while (Robot.Hands.animating)
        {
            Game.Step();
            highest = MathF.Max(highest, eye.ToLocal(grip.Position).Y);
            if (!stream.IsActive)
                continue;
            framesPouring++;
            var fallsFrom = stream.Position;
            var (across, above) = ((fallsFrom - bowl.Entity.Position).Flat.Length(), fallsFrom.Y - bowl.Entity.Position.Y);
            if (across > BowlRadius || above < 0.1f)
                misses.Add($"{across:F2} m aside and {above:F2} m above the bowl at frame {framesPouring}");
        }

        Robot.Wait(1.5f);
        Assert.True(framesPouring > 20, $"poured for {framesPouring} frames");
        Assert.True(misses.Count == 0, string.Join(Environment.NewLine, misses));
        Assert.True(highest < 0, $"the hand rose {highest:F2} m above the middle of the view");
        Assert.Equal(standing, eye.LocalPosition.Y, 0.02f);
    }
}
