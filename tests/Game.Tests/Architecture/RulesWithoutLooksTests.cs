using System.Globalization;
using System.Text.RegularExpressions;

namespace Wishnook.Game.Tests.Architecture;

/// <summary>
/// Game holds the rules; how things look and where they stand is Content's to set. A literal colour or place in Game
/// is a designer's value that Content can no longer reach. Only values that the rules themselves fix may stay, each
/// listed here with its reason; a listed value that is gone fails too, so the list cannot go stale.
/// </summary>
/// <remarks>
/// A number counts when it is written in place or is a constant of the same file. It is seen as a constructor's argument
/// (<c>new(0, 1.5f, 0)</c>, <c>new Vector3(x, 1.5f, 0)</c>), as an axis's scale (<c>Vector3.Up * h</c>), as a colour's alpha
/// or shade (<c>WithAlpha(0.4f)</c>), as the share of a blend (<c>Color.Blend(a, b, 0.3f)</c>) and in a <c>with</c> of one
/// part (<c>p with { Y = 1.2f }</c>). Not seen: a number that comes through a local, a parameter, a field or another file's
/// constant, one inside arithmetic (<c>new Vector3(0, 2 * h, 0)</c>), and a call whose arguments run onto the next line.
/// A colour is known by its type's name, so a colour type imported by <c>using static</c> or an alias fails by itself.
/// </remarks>
public partial class RulesWithoutLooksTests
{
    const string Folder = "src/Game";

    /// <summary>The colours that are rules rather than looks: they leave a picture as drawn, hide it, or give no glow.</summary>
    static readonly string[] neutralColours = ["White", "Black", "Clear"];

    static readonly Dictionary<string, string> coloursTheRulesFix = new()
    {
        ["Menus/Widgets/MaskProgressbar.cs: new(1, 0, 0)"] = "an empty bar is red unless the scene says otherwise",
        ["Menus/Widgets/MaskProgressbar.cs: new(1, 0.92156863f, 0.015686275f)"] = "a half-full bar is yellow unless the scene says otherwise",
        ["Menus/Widgets/MaskProgressbar.cs: new(0, 1, 0)"] = "a full bar is green unless the scene says otherwise",
        ["Devices/Care/AutomatedDevice.cs: new(1, 0, 0)"] = "the charge indicator warns in red, unless the scene says otherwise",
    };

    static readonly Dictionary<string, string> placesTheRulesFix = new()
    {
        ["Forest/Balls/MonsterBallsManager.cs: new(0, -1000, 0)"] = "far under the world, where a spare ball waits unseen",
        ["Wishes/OpenFloor.cs: new(-1000)"] = "where no pet can be, so that the first look is always taken",
        ["Player/Drivers/AutoTargeting.cs: new(0.5f)"] = "the least the aim assist's gain may fall to, not a place",
        ["Player/Drivers/AutoTargeting.cs: new(2)"] = "the most the aim assist's gain may rise to, not a place",
        ["Player/Hands/TakeItemAbility.Throwing.cs: Vector3.Up * 0.5f"] = "how steeply a thrown thing leaves the hand",
        ["Menus/Dragging/DragNDrop.cs: new(10, 10, 0)"] = "the nudge, in pixels, that shows a held thing has come loose",
        ["Menus/Widgets/MaskProgressbar.cs: new(0, 0.5f, 1)"] = "the shares of a full bar at which its colour turns, not a place",
        ["Framework/Graph/NodeBase.cs: new(0, 0, 160, 50)"] = "a node's box on a behaviour graph's own sheet, which orders its siblings",
        ["Framework/Boot/GameController.cs: new(-10.82245f, 2.5756283f, -7.182282f)"] = "the developer's floor probe starts at its own point",
        ["Workbench/BannerTester.cs: new(0, -100)"] = "the developer's bench moves a test banner by hand",
        ["Workbench/FlyTest.cs: new Vector3(0.5f)"] = "the developer's bench shrinks a test flight by hand",
        ["Devices/Toys/TennisMachine.cs: Loft * Vector3.Up"] = "how steeply the machine shoots, whatever the room",
        ["Pets/Steps/StepUpDetector.cs: Vector3.Up * Rung"] = "the height of each probe up a ledge, which sets what a pet can climb",
        ["Tutorials/FirstSteps/CatchMonsterTutorial.cs: Vector3.Up * AimHeight"] = "where on a pet a throw counts as aimed, as the catch wants",
        ["Forest/Menus/ShakeWallet.cs: new(0, 0, Degrees)"] = "how far an empty wallet shakes, in degrees, not a place",
        ["Pets/Places/Heights/FloorMeshHeightProvider.cs: with { Y = Top }"] = "a probe for the floor starts above any floor there is",
        ["Pets/Steps/StepDownDetector.cs: Vector3.Down * Depth"] = "how far below a ledge a pet looks for the floor it may step down to",
        ["Wishes/Toys/FetchWish.cs: Vector3.Up * BallLift"] = "a stopped ball is set down a little above the ground, clear of the floor",
        ["Wishes/Fighting/StopFightWish.Brawl.cs: Vector3.Lerp(fighters[0].Entity.Position, fighters[1].Entity.Position, 0.5f)"] =
            "the dust cloud stands halfway between the fighters",
    };

    const string Number = @"-?\d+(?:\.\d+)?f?";
    const string Axis = @"Vector[234]\.(?:Up|Down|Left|Right|Forward|Back|One|UnitX|UnitY|UnitZ|UnitW)\b";
    const string Value = $@"(?:{Number}|[A-Za-z_]\w*)";

    [GeneratedRegex(@"\bnew(?:\s+(?<type>Vector[234]|Quaternion|Rect|Matrix4x4|Color|Rgba))?\(")]
    private static partial Regex Construction();

    [GeneratedRegex($@"{Axis}\s*\*\s*(?<scale>{Value})(?![\w.(])|(?<![\w.])(?<scale>{Value})\s*\*\s*{Axis}")]
    private static partial Regex ScaledAxis();

    [GeneratedRegex($@"\.(?:WithAlpha|Lighter|Darker)\(\s*(?<share>{Value})\s*\)")]
    private static partial Regex Shaded();

    [GeneratedRegex($@"\b(?<type>Color|Vector[234]|Quaternion)\.(?:Blend|BlendArc|Lerp|Slerp)\((?<first>[^;]*?),\s*(?<share>{Value})\s*\)")]
    private static partial Regex BlendedBy();

    [GeneratedRegex($@"\bwith\s*\{{[^}}]*?\b(?<part>[XYZWRGBA])\s*=\s*(?<value>{Value})\s*(?:,|\}})")]
    private static partial Regex WithOnePart();

    /// <summary>Each of a line's float constants.</summary>
    [GeneratedRegex($@"(?:\bconst\s+float|,)\s+(?<name>\w+)\s*=\s*(?<value>{Number})\s*(?=[;,])")]
    private static partial Regex Constant();

    /// <summary>The colour type's own members and constructors, but not a member called Color on something else.</summary>
    [GeneratedRegex(@"(?<![\w.])Color\.(?<member>[A-Z]\w*)|\bnew\s+(?:Color|Rgba)\(")]
    private static partial Regex ColourMade();

    /// <summary>Whatever stands before a target-typed literal that makes it a colour.</summary>
    [GeneratedRegex(@"\bColor\b|(?i:colou?r)\s*=\s*$")]
    private static partial Regex ColourTarget();

    [GeneratedRegex(@"\bnew\s+(?:Mesh|PixelTexture|CameraTexture|Sprite)\b")]
    private static partial Regex PictureMade();

    [Fact]
    public void GameNamesNoColourButTheNeutralOnesAndThoseItsRulesFix()
    {
        var made = Sources.CodeLines(Folder).SelectMany(line => ColourMade().Matches(line.Code)
            .Where(match => !neutralColours.Append(nameof(Color.Blend)).Contains(match.Groups["member"].Value))
            .Select(match => (Key: $"{line.File}: {match.Value}", Where: $"{line.File}:{line.Line}: {match.Value}")));
        AssertOnlyListed(made.Concat(Looks(Sources.CodeLines(Folder)).Where(look => look.IsColour).Select(look => (look.Key, look.Where))),
            coloursTheRulesFix);
    }

    /// <summary>The scan knows a colour by its type's name, which a static import or an alias leaves out: <c>Hex(0xffcf3f)</c>.</summary>
    [Fact]
    public void GameNamesTheColourTypesAtEachUse()
    {
        var imports = Sources.CodeLines(Folder).Where(line => ColourImport().IsMatch(line.Code))
            .Select(line => $"{line.File}:{line.Line}: {line.Code.Trim()}")
            .Concat(((string[])["src/Game/Game.csproj", "Directory.Build.props"])
                .SelectMany(path => Sources.Read(path).Split('\n').Select((line, at) => (path, line, at)))
                .Where(found => ColourUsing().IsMatch(found.line)).Select(found => $"{found.path}:{found.at + 1}: {found.line.Trim()}"));
        Sources.AssertNone(imports);
    }

    [GeneratedRegex(@"\busing\s+(?:static\s+|\w+\s*=\s*)[\w.:]*\b(?:Color|Rgba)\s*;")]
    private static partial Regex ColourImport();

    [GeneratedRegex(@"<Using\b[^>]*Include=""[\w.]*\b(?:Color|Rgba)""[^>]*(?:Static|Alias)=|<Using\b[^>]*(?:Static|Alias)=[^>]*Include=""[\w.]*\b(?:Color|Rgba)""")]
    private static partial Regex ColourUsing();

    [Fact]
    public void GameFixesNoPlaceButThoseItsRulesFix() =>
        AssertOnlyListed(Looks(Sources.CodeLines(Folder)).Where(look => !look.IsColour).Select(look => (look.Key, look.Where)), placesTheRulesFix);

    [Fact]
    public void GameMakesNoMeshOrPicture()
    {
        var made = Sources.CodeLines(Folder).SelectMany(line => PictureMade().Matches(line.Code)
            .Select(match => $"{line.File}:{line.Line}: {match.Value}"));
        Sources.AssertNone(made);
    }

    [Theory]
    [InlineData("position = new(0, 1.5f, 0);", "place new(0, 1.5f, 0)")]
    [InlineData("var at = new Vector3(x, 1.5f, 0);", "place new Vector3(x, 1.5f, 0)")]
    [InlineData("const float h = 1.3f; var top = foot + Vector3.Up * h;", "place Vector3.Up * h")]
    [InlineData("const float Near = 0.4f, Far = 2.5f; var at = Far * Vector3.Forward;", "place Far * Vector3.Forward")]
    [InlineData("var size = new Vector2(x, 64);", "place new Vector2(x, 64)")]
    [InlineData("var held = spot with { Y = 1.2f };", "place with { Y = 1.2f }")]
    [InlineData("var mid = Vector3.Lerp(a, b, 0.25f);", "place Vector3.Lerp(a, b, 0.25f)")]
    [InlineData("image.Color = tint.WithAlpha(0.4f);", "colour .WithAlpha(0.4f)")]
    [InlineData("image.Color = tint.Darker(0.2f);", "colour .Darker(0.2f)")]
    [InlineData("image.Color = Color.Blend(from, to, 0.3f);", "colour Color.Blend(from, to, 0.3f)")]
    [InlineData("image.Color = new(r, 0.5f, 0);", "colour new(r, 0.5f, 0)")]
    [InlineData("public Color tint = new(0.2f, 0.4f, 1);", "colour new(0.2f, 0.4f, 1)")]
    [InlineData("var way = new Vector3(x, 0, 1) + Vector3.Up * height;", "")]
    [InlineData("image.Color = tint.WithAlpha(0); var mid = Vector3.Lerp(a, b, share);", "")]
    [InlineData("var names = new List<string>(8); var pair = new Pair(id, 3);", "")]
    public void TheScanSeesALookInEachOfItsForms(string code, string seen)
    {
        var found = Looks([("Fixture.cs", 1, code)]).Select(look => $"{(look.IsColour ? "colour" : "place")} {look.Key["Fixture.cs: ".Length..]}");
        Assert.Equal(seen, string.Join("; ", found));
    }

    static void AssertOnlyListed(IEnumerable<(string Key, string Where)> looks, Dictionary<string, string> listed)
    {
        var found = looks.ToList();
        var unlisted = found.Where(look => !listed.ContainsKey(look.Key)).Select(look => look.Where);
        var stale = listed.Keys.Except(found.Select(look => look.Key)).Select(key => $"listed but gone: {key}");
        Sources.AssertNone(unlisted.Concat(stale));
    }

    /// <summary>A colour or place written in numbers; the key leaves out the line, so that edits elsewhere keep it.</summary>
    sealed record Look(string Key, string Where, bool IsColour);

    static IEnumerable<Look> Looks(IEnumerable<(string File, int Line, string Code)> lines) =>
        lines.GroupBy(line => line.File).SelectMany(file =>
        {
            var constants = file.Where(line => line.Code.Contains("const float", StringComparison.Ordinal))
                .SelectMany(line => Constant().Matches(line.Code))
                .ToDictionary(match => match.Groups["name"].Value, match => match.Groups["value"].Value);
            return file.SelectMany(line => LooksIn(line.File, line.Line, line.Code, constants));
        });

    static IEnumerable<Look> LooksIn(string file, int number, string code, Dictionary<string, string> constants)
    {
        Look Found(string text, bool isColour) => new($"{file}: {Squeeze(text)}", $"{file}:{number}: {text}", isColour);
        bool Counts(string value) => ValueOf(value, constants) is { } known && known is not (0 or 1 or -1);

        foreach (Match match in Construction().Matches(code))
        {
            var (type, arguments) = (match.Groups["type"].Value, ArgumentsAfter(code, match.Index + match.Length));
            var text = code[match.Index..Math.Min(code.Length, match.Index + match.Length + arguments.Length + 1)];
            var parts = SplitArguments(arguments);
            var values = parts.Select(part => ValueOf(part, constants)).ToList();
            var colour = type is "Color" or "Rgba" || ColourTarget().IsMatch(code[..match.Index]);
            var isVector = type.Length > 0 || code.Contains("Vector", StringComparison.Ordinal) || colour;
            // A lone number in a target-typed new() is as likely a capacity or an id as a vector.
            if (values.All(value => value is not null) && (values.Count > 1 || isVector))
            {
                // Nothing, the axes and the unit scale are maths, not places; of colours, only black, white and clear are neutral.
                var isTrivial = colour ? values.Take(3).Distinct().Count() == 1 && values[0] is 0 or 1 : values.All(value => value is 0 or 1 or -1);
                if (!isTrivial)
                    yield return Found(text, colour);
            }
            else if (isVector && parts.Any(Counts))
            {
                yield return Found(text, colour);
            }
        }

        foreach (Match match in ScaledAxis().Matches(code).Where(match => Counts(match.Groups["scale"].Value)))
            yield return Found(match.Value, false);
        foreach (Match match in Shaded().Matches(code).Where(match => Counts(match.Groups["share"].Value)))
            yield return Found(match.Value, true);
        foreach (Match match in BlendedBy().Matches(code).Where(match => Counts(match.Groups["share"].Value)))
            yield return Found(match.Value, match.Groups["type"].Value == "Color");
        foreach (Match match in WithOnePart().Matches(code).Where(match => Counts(match.Groups["value"].Value)))
            yield return Found(match.Value, match.Groups["part"].Value is "R" or "G" or "B" or "A");
    }

    static float? ValueOf(string text, Dictionary<string, string> constants)
    {
        var value = text.Trim();
        value = constants.GetValueOrDefault(value, value);
        return Regex.IsMatch(value, $"^{Number}$") ? float.Parse(value.TrimEnd('f'), CultureInfo.InvariantCulture) : null;
    }

    /// <summary>What stands between the opening bracket and its own closing one, or the rest of the line.</summary>
    static string ArgumentsAfter(string code, int start)
    {
        var depth = 1;
        for (var at = start; at < code.Length; at++)
        {
            depth += code[at] switch { '(' => 1, ')' => -1, _ => 0 };
            if (depth == 0)
                return code[start..at];
        }

        return code[start..];
    }

    static List<string> SplitArguments(string arguments)
    {
        var (parts, depth, from) = (new List<string>(), 0, 0);
        for (var at = 0; at < arguments.Length; at++)
        {
            depth += arguments[at] switch { '(' or '[' or '{' => 1, ')' or ']' or '}' => -1, _ => 0 };
            if (arguments[at] == ',' && depth == 0)
                (parts, from) = ([.. parts, arguments[from..at]], at + 1);
        }

        return [.. parts, arguments[from..]];
    }

    static string Squeeze(string text) => Regex.Replace(text, @"\s+", " ");
}
