namespace Wishnook.Game.Tests.Player;

/// <summary>
/// Each hand clip played where the player plays it: the shoulders keep to the body and the wrists within an arm's reach, so
/// that no arm slides toward what the hand does and fills the view.
/// </summary>
public sealed class HandClipTests : PlayerTest
{
    // The shoulder follows the body's sway and the solver's rounding, no more.
    const float ShoulderSlack = 0.03f, WristSlack = 0.01f;

    readonly List<string> faults = [];
    (Vector3 Right, Vector3 Left) shoulderRest;
    float reach;

    public static TheoryData<string> Cases => ["pour food", "pour water", "shampoo", "disc", "carry", "throw"];

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheShouldersStayWithTheBodyAndTheWristsWithinReach(string clip)
    {
        // The arm's length at rest is taken with the eye level, since the hands rest with the eye and the shoulders with the body.
        LookLevel(0);
        Robot.Wait(1);
        shoulderRest = (Offset(Shoulder("R")), Offset(Shoulder("L")));
        reach = MathF.Max(Span("R"), Span("L"));
        switch (clip)
        {
            case "pour food":
                Robot.Take(World.Find<PetFood>()!);
                Watch(clip, () => Robot.StartActing(World.Find<PetBowl>()!));
                break;
            case "pour water":
                Robot.Take(World.Find<WaterBottle>()!);
                Robot.Act(World.Find<Sink>()!);
                Watch(clip, () => Robot.StartActing(World.Find<PetWaterBowl>()!));
                break;
            case "shampoo":
                var shampoo = Robot.Take(World.Find<Shampoo>()!);
                Robot.AimAt(World.Find<Bath>()!);
                var squeeze = shampoo.applyAnim!;
                Watch(clip, () => Robot.Hands.animController.PlayClip(squeeze.clip, squeeze.hand), squeeze.clip.Length);
                break;
            case "disc":
                Robot.Take(World.Find<TVDisc>()!);
                Watch(clip, () => Robot.StartActing(World.Find<TVSet>()!));
                break;
            case "carry":
                Robot.Take(World.Find<WaterBottle>()!);
                foreach (var pitch in (float[])[0, 75, -40])
                    Watch($"{clip} at a pitch of {pitch}", () => LookLevel(pitch), seconds: 0.5f);
                break;
            case "throw":
                foreach (var pitch in (float[])[0, 60])
                {
                    Robot.Take(Ball);
                    LookLevel(pitch);
                    Watch($"{clip} at a pitch of {pitch}", () => Robot.Tap(Bindings.Throw));
                }

                break;
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>Starts the clip and checks both arms in every frame until the hands are free and have settled.</summary>
    void Watch(string name, Action start, float seconds = 0)
    {
        var (shoulder, span) = (0f, 0f);
        Robot.Wait(0.3f);
        Game.Step();
        start();
        for (var frame = 0; frame < 20 * Time.FramesPerSecond && (Robot.Hands.animating || seconds > 0); frame++)
        {
            Game.Step();
            Check();
            seconds -= Time.Delta;
        }

        for (var frame = 0; frame < 0.5f * Time.FramesPerSecond; frame++)
        {
            Game.Step();
            Check();
        }

        if (shoulder > ShoulderSlack)
            faults.Add($"{name}: a shoulder moved {shoulder * 100:F0} cm from its rest with the body");
        if (span > reach + WristSlack)
            faults.Add($"{name}: a wrist was {span * 100:F0} cm from its shoulder, past the arm's {reach * 100:F0} cm at rest");

        void Check()
        {
            shoulder = MathF.Max(shoulder, MathF.Max(
                Vector3.Distance(Offset(Shoulder("R")), shoulderRest.Right), Vector3.Distance(Offset(Shoulder("L")), shoulderRest.Left)));
            span = MathF.Max(span, MathF.Max(Span("R"), Span("L")));
        }
    }

    /// <summary>Looks ahead, lowered by a pitch in degrees.</summary>
    void LookLevel(float pitch) =>
        Robot.LookAt(Robot.Body.cameraPivot.Position + Robot.Body.Entity.Rotation * Quaternion.Euler(pitch, 0, 0) * Vector3.Forward);

    Entity Shoulder(string side) => Robot.Body.Entity.FindDescendant("Shoulder" + side)!;

    float Span(string side) => Vector3.Distance(Shoulder(side).Position, Robot.Body.Entity.FindDescendant("Wrist" + side)!.Position);

    /// <summary>Where the shoulder is, as the body sees it from the eye.</summary>
    Vector3 Offset(Entity shoulder) => Robot.Body.Entity.Rotation.Inverted * (shoulder.Position - Robot.Body.cameraPivot.Position);
}
