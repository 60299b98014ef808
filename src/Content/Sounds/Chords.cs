using System.Collections.Frozen;

namespace Wishnook.Content.Sounds;

/// <summary>The chords of C major, as a <c>Score.Figure</c> reads them: 0 and 1 are bass notes, 2 to 5 lie close above.</summary>
static class Chords
{
    static readonly FrozenDictionary<string, string> voicings = new Dictionary<string, string>
    {
        ["C"] = "C3 G2 G3 C4 E4 G4",
        ["Dm"] = "D3 A2 A3 D4 F4 A4",
        ["Em"] = "E2 B2 G3 B3 E4 G4",
        ["F"] = "F2 C3 A3 C4 F4 A4",
        ["G"] = "G2 D3 G3 B3 D4 G4",
        ["Am"] = "A2 E2 A3 C4 E4 A4",
    }.ToFrozenDictionary();

    public static string[][] Of(string names) => [.. names.Split(' ').Select(name => voicings[name].Split(' '))];
}
