using System.Globalization;
using System.Text.RegularExpressions;

namespace Wishnook.Game.Tests.Architecture;

/// <summary>
/// Game holds the rules; how things look and where they stand is Content's to set. A literal colour or place in Game
/// is a designer's value that Content can no longer reach. Only values that the rules themselves fix may stay, each
/// listed here with its reason; a listed value that is gone fails too, so the list cannot go stale.
/// </summary>
public partial class RulesWithoutLooksTests
{
    const string Folder = "src/Game";

    /// <summary>The colours that are rules rather than looks: they leave a picture as drawn, hide it, or give no glow.</summary>
    static readonly string[] neutralColours = ["White", "Black", "Clear"];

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
        ["Workbench/BannerTester.cs: new(0, -100)"] = "the developer's bench moves a test banner by hand",
        ["Workbench/FlyTest.cs: new Vector3(0.5f)"] = "the developer's bench shrinks a test flight by hand",
    };

    const string Number = @"-?\d+(?:\.\d+)?f?";
    const string Axis = @"Vector[234]\.(?:Up|Down|Left|Right|Forward|Back|One|UnitX|UnitY|UnitZ|UnitW)\b";

    [GeneratedRegex($@"\bnew(?:\s+(?<type>Vector[234]|Quaternion|Rect|Matrix4x4|Color|Rgba))?\(\s*(?<args>{Number}(?:\s*,\s*{Number})*)\s*\)")]
    private static partial Regex NumbersOnly();

    [GeneratedRegex($@"{Axis}\s*\*\s*{Number}(?![\w.])|(?<![\w.]){Number}\s*\*\s*{Axis}")]
    private static partial Regex ScaledAxis();

    /// <summary>The colour type's own members and constructors, but not a member called Color on something else.</summary>
    [GeneratedRegex(@"(?<![\w.])Color\.(?<member>[A-Z]\w*)|\bnew\s+(?:Color|Rgba)\(")]
    private static partial Regex ColourMade();

    /// <summary>Whatever stands before a target-typed literal that makes it a colour.</summary>
    [GeneratedRegex(@"\bColor\b|(?i:colou?r)\s*=\s*$")]
    private static partial Regex ColourTarget();

    [GeneratedRegex(@"\bnew\s+(?:Mesh|PixelTexture|CameraTexture|Sprite)\b")]
    private static partial Regex PictureMade();

    [Fact]
    public void GameNamesNoColourButTheNeutralOnes()
    {
        var made = Sources.CodeLines(Folder).SelectMany(line => ColourMade().Matches(line.Code)
            .Where(match => !neutralColours.Append(nameof(Color.Blend)).Contains(match.Groups["member"].Value))
            .Select(match => $"{line.File}:{line.Line}: {match.Value}"));
        var literals = Literals().Where(literal => literal.IsColour).Select(literal => literal.Where);

        Sources.AssertNone(made.Concat(literals));
    }

    [Fact]
    public void GameFixesNoPlaceButThoseItsRulesFix()
    {
        var found = Literals().Where(literal => !literal.IsColour && !literal.IsTrivial).Select(literal => (literal.Key, literal.Where))
            .Concat(Sources.CodeLines(Folder).SelectMany(line => ScaledAxis().Matches(line.Code)
                .Select(match => (Key: $"{line.File}: {Squeeze(match.Value)}", Where: $"{line.File}:{line.Line}: {match.Value}"))))
            .ToList();

        var unlisted = found.Where(place => !placesTheRulesFix.ContainsKey(place.Key)).Select(place => place.Where);
        var stale = placesTheRulesFix.Keys.Except(found.Select(place => place.Key)).Select(key => $"listed but gone: {key}");
        Sources.AssertNone(unlisted.Concat(stale));
    }

    [Fact]
    public void GameMakesNoMeshOrPicture()
    {
        var made = Sources.CodeLines(Folder).SelectMany(line => PictureMade().Matches(line.Code)
            .Select(match => $"{line.File}:{line.Line}: {match.Value}"));
        Sources.AssertNone(made);
    }

    /// <summary>A vector, rectangle or colour made of number literals alone.</summary>
    sealed record Literal(string Key, string Where, bool IsColour, bool IsTrivial);

    static IEnumerable<Literal> Literals() =>
        from line in Sources.CodeLines(Folder)
        from match in NumbersOnly().Matches(line.Code)
        let type = match.Groups["type"].Value
        let values = match.Groups["args"].Value.Split(',').Select(value => float.Parse(value.Trim().TrimEnd('f'), CultureInfo.InvariantCulture)).ToList()
        // A lone number in a target-typed new() is as likely a capacity or an id as a vector.
        where values.Count > 1 || type.Length > 0 || line.Code.Contains("Vector")
        let colour = type is "Color" or "Rgba" || ColourTarget().IsMatch(line.Code[..match.Index])
        select new Literal($"{line.File}: {Squeeze(match.Value)}", $"{line.File}:{line.Line}: {match.Value}", colour,
            // Nothing, the axes and the unit scale are maths, not places.
            IsTrivial: values.All(value => value is 0 or 1 or -1));

    static string Squeeze(string text) => Regex.Replace(text, @"\s+", " ");
}
