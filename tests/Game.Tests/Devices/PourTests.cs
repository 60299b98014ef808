using Wishnook.Game.Tests.Player;

namespace Wishnook.Game.Tests.Devices;

/// <summary>Filling the bowls by hand, played by input: the pour lands in the bowl, seen from just short of it.</summary>
public sealed class PourTests : PlayerTest
{
    // The dish's rim is 17 cm from its middle and 12 cm high, and its floor 4 cm high.
    const float RimRadius = 0.17f, RimHeight = 0.12f, FloorHeight = 0.04f;

    // Where the water bowl stages the player: 30 cm short, turned 5 degrees to the left, looking 70 degrees down.
    const float LeadDistance = 0.3f, LeadTurn = -5, LeadTilt = 70;

    // As the eye sees it, the hand that pours comes this close to the bowl's middle: over its far rim.
    const float NearRim = 20;

    [Fact]
    public void WaterTippedWhereTheBowlLeadsThePlayerFallsIntoItFromAHandNearItsRim()
    {
        var bottle = (WaterBottle)Robot.Take(World.FindAll<Item>().First(item => item.itemName == "Items/bottle"));
        var (eye, grip) = (Robot.Body.cameraPivot, Robot.Body.Entity.FindDescendant("GripR")!);
        var bowl = World.Find<PetWaterBowl>()!;
        var stream = bottle.waterJet.Require<ParticleSystem>();
        Robot.Act(World.Find<Sink>()!);
        Robot.Wait(1.5f);
        var standing = eye.LocalPosition.Y;

        Robot.StartActing(bowl);
        var (inside, outside, nearest) = (0, new List<string>(), float.PositiveInfinity);
        while (Robot.Hands.animating || stream.IsPlaying)
        {
            Game.Step();
            Assert.Equal(standing, eye.LocalPosition.Y, 0.02f);
            if (Robot.Hands.animating)
                nearest = MathF.Min(nearest, Vector3.Angle(grip.Position - eye.Position, bowl.Entity.Position - eye.Position));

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
        Assert.True(nearest < NearRim, $"the hand kept {nearest:F0} degrees from the bowl in view");
    }

    [Fact]
    public void TheTapRunsWithOneSoundHoweverOftenItIsUsedAndThenStops()
    {
        Robot.Take(World.FindAll<Item>().First(item => item.itemName == "Items/bottle"));
        var sink = World.Find<Sink>()!;
        Robot.Act(sink);
        Robot.Act(sink);
        Assert.Single(Mixer.Voices, voice => voice.IsPlaying && voice.Clip!.Name == "water_flow");
        Game.StepUntil(() => !sink.water.ActiveSelf, seconds: 3);
        Assert.DoesNotContain(Mixer.Voices, voice => voice.IsPlaying && voice.Clip!.Name == "water_flow");
    }

    /// <summary>
    /// The food bowl leads no one, so the food is poured from wherever the player stands and looks at the bowl: near, at
    /// arm's length, and across the room, where it can just be reached.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.9f, 0.3f)]
    [InlineData(1.5f, -0.5f)]
    [InlineData(2.2f, 0.6f)]
    public void EveryPieceOfFoodPouredFromWhereThePlayerStandsFallsInsideTheBowlsRim(float ahead, float aside)
    {
        var bowl = World.Find<PetBowl>()!;
        var food = (PetFood)Robot.Take(World.Find<PetFood>()!);
        var stand = bowl.Entity.Position + bowl.Entity.Rotation * new Vector3(aside, 0, ahead);
        Robot.WalkTo(stand, within: 0.15f);
        var kibble = food.fx.Require<ParticleSystem>();

        Robot.StartActing(bowl, within: ahead + 0.5f);
        var (pieces, inside, outside) = (new HashSet<(float, float)>(), new HashSet<(float, float)>(), new List<string>());
        while (Robot.Hands.animating || kibble.IsPlaying)
        {
            Game.Step();
            // No two pieces are born alike; and each one is seen on its way down past the rim, as the water is.
            foreach (var piece in kibble.Particles)
            {
                var name = (piece.Seconds, piece.FirstSize);
                pieces.Add(name);
                var (across, above) = ((piece.Position - bowl.Entity.Position).Flat.Length(), piece.Position.Y - bowl.Entity.Position.Y);
                if (above is < FloorHeight or > RimHeight)
                    continue;
                if (across < RimRadius)
                    inside.Add(name);
                else
                    outside.Add($"{across:F2} m from the middle");
            }
        }

        var from = $"poured from {Vector3.FlatDistance(Robot.Position, bowl.Entity.Position):F2} m";
        Assert.True(pieces.Count > 30, $"{from}, only {pieces.Count} pieces fell");
        Assert.True(outside.Count == 0, $"{from}, pieces passed the rim outside it: {string.Join(", ", outside.Take(10))}");
        Assert.True(inside.Count == pieces.Count, $"{from}, {pieces.Count - inside.Count} of {pieces.Count} never came down into the bowl");
    }

    [Theory]
    [InlineData("Items/bottle", true)]
    [InlineData("Items/food", false)]
    public void OnlyTheWaterBowlLeadsThePlayerJustShortOfItLookingDownAndALittleAside(string itemName, bool leads)
    {
        var item = Robot.Take(World.FindAll<Item>().First(item => item.itemName == itemName));
        Bowl bowl = item is WaterBottle ? World.Find<PetWaterBowl>()! : World.Find<PetBowl>()!;
        if (item is WaterBottle)
            Robot.Act(World.Find<Sink>()!);
        Robot.Wait(1.5f);
        Robot.AimAt(bowl);
        var (body, eye) = (Robot.Body.Entity, Robot.Body.cameraPivot);
        var (place, facing, tilt, height) = (body.Position, body.Forward, eye.LocalAngles.X, eye.LocalPosition.Y);

        Robot.Tap(Bindings.Act);
        Robot.Wait(1.4f);
        var toBowl = (bowl.Entity.Position - body.Position).Flat;
        var offLead = Vector3.Angle(Quaternion.Yaw(LeadTurn) * toBowl, body.Forward.Flat);
        if (leads)
            Assert.Equal((LeadDistance, 0, LeadTilt), (Round(toBowl.Length()), Round(offLead), Round(eye.LocalAngles.X)));
        else
            Assert.Equal((0, 0, Round(tilt)), (Round(Vector3.Distance(place, body.Position)), Round(Vector3.Angle(facing, body.Forward)), Round(eye.LocalAngles.X)));
        Assert.Equal(height, eye.LocalPosition.Y, 0.01f);
    }

    static float Round(float value) => MathF.Round(value, 2);
}
