/*
 * Renders each clip of the bank, reduces it to a fingerprint and compares that with a text file
 * named after the clip. A normal run only collects differences and fails with all of them at once;
 * an approving run changes the files instead and so collects none. A second test shows that the
 * comparison is neither deaf nor jumpy, using one short note and slightly altered versions of it.
 */
using Wishnook.Content.Sounds;
using Wishnook.Content.Sounds.Kit;
using Wishnook.Game.Tests.Architecture;

namespace Wishnook.Game.Tests.Sounds;

/// <summary>
/// Holds every clip to its approved fingerprint, in <c>Approved</c> beside this file, as pictures are held. <c>APPROVE=1</c>
/// writes the fingerprints of the clips that sound otherwise, and forgets those of clips that are gone.
/// </summary>
public sealed class SoundFingerprintTests
{
    static string Folder => Path.Combine(Sources.Root, "tests", "Game.Tests", "Sounds", "Approved");

    [Fact]
    [Trait("Holds", "Approved")]
    public void Every_clip_sounds_as_approved()
    {
        var approving = Approving.IsOn;
        var taken = SoundBank.All.AsParallel().AsOrdered()
            .Select(entry => (entry.Clip.Name, Print: Fingerprint.Of(entry.Clip.Samples, entry.Recipe.Loops)))
            .ToList();
        var faults = new List<string>();
        foreach (var (name, print) in taken)
        {
            var path = Path.Combine(Folder, name + ".txt");
            var approved = Read(path) is { } text ? Fingerprint.Parse(text) : null;
            // A missing file counts as a difference, so that an approving run writes a new clip's
            // first fingerprint by the same path as a changed one.
            var differences = approved is null ? ["has no approved fingerprint"] : print.Differences(approved).ToList();
            // Clips that match are passed over before anything is written, so approving leaves
            // their files untouched.
            if (differences.Count == 0)
                continue;
            if (approving)
                Write(path, print.Text(name));
            else
                faults.AddRange(differences.Select(difference => $"{name}: {difference}"));
        }

        // The other direction: files whose clip was removed or renamed. A renamed clip therefore
        // shows up twice, once without a fingerprint and once as a name that no clip has.
        var names = taken.Select(clip => clip.Name + ".txt").ToHashSet();
        foreach (var path in Approved().Where(path => !names.Contains(Path.GetFileName(path))))
        {
            if (approving)
                Forget(path);
            else
                faults.Add($"{Path.GetFileNameWithoutExtension(path)}: approved, but no clip has that name");
        }

        // The count is taken before the hint is appended, so the hint alone never fails the test.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Append("If the change was meant, run with APPROVE=1 to approve it.")));
    }

    /// <summary>
    /// The defaults are the approved note, and each slip changes one of them, so a slip that passes
    /// names the quality that the fingerprint misses. A level of 0.93 is 20 * log10(0.93), about
    /// -0.6 dB.
    /// </summary>
    static Sound Note(string note = "C5", float seconds = 0.5f, Instrument? voice = null, float level = 1, float room = 0.06f) =>
        new(seconds, track => track.Play(voice ?? Instruments.Horn, note, 0.3f)) { Level = level, Room = room };

    public static TheoryData<string, Sound> Slips => new()
    {
        { "a semitone up", Note("C#5") },
        { "a tenth longer", Note(seconds: 0.55f) },
        { "another instrument", Note(voice: Instruments.Flute) },
        { "a slower attack", Note(voice: (hertz, seconds) => Instruments.Horn(hertz, seconds).Faded(0.06f, 0)) },
        { "0.6 dB quieter", Note(level: 0.93f) },
        { "a touch more room", Note(room: 0.07f) },
    };

    [Theory]
    [MemberData(nameof(Slips))]
    public void A_slip_that_is_heard_shows_and_a_second_render_does_not(string slip, Sound slipped)
    {
        // Goes through Text and Parse as an approved file does, so whatever the written form
        // rounds away is missing here as well.
        var approved = Fingerprint.Parse(Fingerprint.Of(Note().ToClip("note").Samples, false).Text("note"));
        // Without this, a comparison that always found a difference would pass the check below.
        Assert.Empty(Fingerprint.Of(Note().ToClip("again").Samples, false).Differences(approved));
        Assert.True(Fingerprint.Of(slipped.ToClip(slip).Samples, false).Differences(approved).Any(), $"{slip} passed");
    }

#pragma warning disable RS0030 // File, Directory: the approved fingerprints are the repository's own files
    static string? Read(string path) => File.Exists(path) ? File.ReadAllText(path) : null;
    static void Write(string path, string text) => File.WriteAllText(path, text);
    static void Forget(string path) => File.Delete(path);
    static IEnumerable<string> Approved() => Directory.Exists(Folder) ? Directory.EnumerateFiles(Folder, "*.txt") : [];
#pragma warning restore RS0030
}
