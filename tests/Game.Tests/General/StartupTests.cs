/*
 * Boots headless games to check two start-up services: the creation of SelfInstancingMono objects
 * and the version steps run by VersionHandler. Both begin in the CreateInstances start hook, so
 * whatever they need, such as resources or the saved version, must be in place before the host is
 * built. The nested services and steps write what happened to them into one shared list, and the
 * tests compare that list, the stored version and the log with what they expect.
 */
using Module.General.VersionHandler;

namespace Wishnook.Game.Tests.General;

public class StartupTests
{
    /// <summary>
    /// The list starts empty in each run of the game, so after a restart it holds just what the new
    /// run added.
    /// </summary>
    static readonly PerRun<List<string>> calls = new(() => []);

    [Fact]
    public void ServicesAreReusedCopiedOrMadeAndAFailureIsShownWithoutStoppingTheOthers()
    {
        using var host = new HeadlessHost(new()
        {
            Modules = [typeof(StartupTests).Assembly],
            Scenes = [new("First", () => new Entity("By hand").Add<Placed>())],
            Resources = { ["SelfInstancingPrefabs"] = Templates },
            StartHooks = [SelfInstancingMono.CreateInstances],
        });
        // Failing has start order 1 and throws first, yet Copied (2) and Placed (3) still follow
        // in that order. Copied carries the name of its template and Placed that of the entity in
        // the scene, which shows that neither was made from scratch.
        Assert.Equal(["init Template", "init By hand"], calls.Value);

        Screen.Pixels = Vector2.One;
        host.Step(2);
        Assert.Equal(["launch Template", "launch By hand"], calls.Value[2..]);
        Assert.Null(World.Find<Unwanted>(includeInactive: true));

        // Between them the buttons copy the failure's text to the clipboard and take the GUILogs
        // window away.
        var buttons = World.FindEntity("GUI Logs Output")!.GetAllInChildren<Button>();
        buttons.ForEach(button => button.Click());
        host.Step();
        Assert.Contains("on purpose", host.Clipboard);
        Assert.Null(World.Find<GUILogs>());
    }

    /// <summary>
    /// Versions compare as numbers, part by part: 1.10.0 is above 1.7.0, so the game's own version
    /// counts as Less. A fourth part is ignored and a missing third counts as zero, so the last two
    /// rows are no change, and then not even the Always step runs.
    /// </summary>
    [Theory]
    [InlineData("1.6.2", "NotEqual Greater Always", "1.7.0")]
    [InlineData("1.10.0", "NotEqual Less Always", "1.7.0")]
    [InlineData("1.7.0.9", "", "1.7.0")]
    [InlineData("1.7", "", "1.7.0")]
    public void MigrationStepsRunOnTheChangesTheyAskFor(string last, string steps, string stored)
    {
        var game = new GameDefinition
        {
            Version = "1.7.0",
            Modules = [typeof(VersionHandler).Assembly],
            Resources = { ["VersionHandlerSettings"] = OneStepOfEachKind },
            StartHooks = [SelfInstancingMono.CreateInstances],
        };
        // The old version has to be in Prefs before boot, because the steps run during it.
        using var host = new HeadlessHost(game, beforeBoot: () => Prefs.SetString("Game_VERSION", last));

        Assert.Equal((steps, stored), (string.Join(' ', calls.Value), Prefs.GetString("Game_VERSION")));
        Assert.Null(World.Find<GUILogs>());
    }

    [Fact]
    public void AFailingStepStopsTheWalkAndKeepsTheOldVersionSoTheNextLaunchTriesAgain()
    {
        var game = new GameDefinition
        {
            Version = "1.7.0",
            Modules = [typeof(VersionHandler).Assembly],
            Resources = { ["VersionHandlerSettings"] = () => new VersionHandlerSettings { handlers = [new Step(VersionComparer.None), new Told(), new Throwing(), new Step(VersionComparer.Always)] } },
            StartHooks = [SelfInstancingMono.CreateInstances],
        };
        using var host = new HeadlessHost(game, beforeBoot: () => Prefs.SetString("Game_VERSION", "1.6.2"));
        // The None step is skipped with an error, Told runs, Throwing ends the walk, and the
        // Always step after it is never reached. In the numbers each part takes three digits, so
        // 1.6.2 reads 1006002.
        Assert.Equal(("Upgrade 1006002 to 1007000", "1.6.2"), (string.Join(" | ", calls.Value), Prefs.GetString("Game_VERSION")));
        Assert.Contains($"Game Version Processor <b>{typeof(Step).FullName}</b> has <b>None</b> comparer!", host.Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message));

        // The version was not moved on, so the same walk happens again and Told reports the same
        // change.
        host.Restart();
        Assert.Equal(("Upgrade 1006002 to 1007000", "1.6.2"), (string.Join(" | ", calls.Value), Prefs.GetString("Game_VERSION")));
    }

    /// <summary>
    /// A template is found by the full name of the service's type.
    /// </summary>
    static SelfInstancingPrefabs Templates() =>
        new() { prefabsSet = { [typeof(Copied).FullName!] = new Entity("Template").Add<Copied>().Entity } };

    static VersionHandlerSettings OneStepOfEachKind() =>
        new() { handlers = [.. Enum.GetValues<VersionComparer>().Select(when => new Step(when))] };

    sealed class Step(VersionComparer when) : Asset, IVersionChangeHandler
    {
        public VersionComparer VersionComparer => when;

        public void Execute(VersionChangeInfo info) => calls.Value.Add($"{when}");
    }

    sealed class Told : Asset, IVersionChangeHandler
    {
        public VersionComparer VersionComparer => VersionComparer.Greater;

        public void Execute(VersionChangeInfo info) =>
            calls.Value.Add($"{info.ComparisonResult} {info.LastVersionNumber} to {info.CurrentVersionNumber}");
    }

    sealed class Throwing : Asset, IVersionChangeHandler
    {
        public VersionComparer VersionComparer => VersionComparer.NotEqual;

        public void Execute(VersionChangeInfo info) => throw new InvalidOperationException("on purpose");
    }

    abstract class Service : SelfInstancingMono
    {
        protected override void Initialize() => calls.Value.Add($"init {Entity.Name}");

        protected override void OnLaunch() => calls.Value.Add($"launch {Entity.Name}");
    }

    [StartOrder(1)]
    sealed class Failing : Service
    {
        protected override void Initialize() => throw new InvalidOperationException("on purpose");
    }

    [StartOrder(3)]
    sealed class Placed : Service;

    [StartOrder(2)]
    sealed class Copied : Service
    {
        protected override bool ShouldBeCreatedFromPrefab => true;
    }

    sealed class Unwanted : Service
    {
        protected override bool ShouldCreateSelfInstanceAutomatically => false;
    }
}
