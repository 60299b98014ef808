/*
 * Keeps a dictionary of ints, floats and strings as JSON in one folder. TryOpen comes first and
 * claims the folder through a lock file held until Dispose. Read tries the main file, then the
 * backup, and moves a file it cannot read out of the way. Write fills a temporary file and swaps
 * it in, so that the previous save becomes the backup. A file that Read could not move is
 * remembered in stuckPath, and the next Write must move it before it touches anything else.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wishnook.Engine.Storage;

/// <summary>The save as one JSON file with a backup. Whenever the process dies, one of the two is whole.</summary>
public sealed class SaveFile : ISaveSlot, IDisposable
{
    readonly string backupPath;
    /// <summary>
    /// Null when the lock file could not be opened although no other copy seems to hold it; the
    /// save then works without a claim.
    /// </summary>
    readonly FileStream? claim;

    // A file that could be neither read nor set aside; writing would destroy it.
    string? stuckPath;

    SaveFile(string folder, FileStream? claim)
    {
        FilePath = Path.Combine(folder, "save.json");
        backupPath = Path.Combine(folder, "save.backup.json");
        this.claim = claim;
    }

    public string FilePath { get; }

    /// <summary>Null when another copy of the game has the save open.</summary>
    public static SaveFile? TryOpen(string folder)
    {
        var lockPath = Path.Combine(folder, "save.lock");
        try
        {
#pragma warning disable RS0030 // Directory, FileStream: these are the gateways to the user's folder that everything else must use
            Directory.CreateDirectory(folder);
            // FileShare.None makes a second open fail with an IOException while the lock file
            // exists, which is how the handler below recognises another copy.
            return new(folder, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
#pragma warning restore RS0030
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // An unwritable folder is reported later, when the first write fails.
#pragma warning disable RS0030 // File: these are the gateways to the user's folder that everything else must use
            return exception is IOException && File.Exists(lockPath) ? null : new(folder, null);
#pragma warning restore RS0030
        }
    }

    public Dictionary<string, object> Read(out SaveTrouble trouble)
    {
        trouble = SaveTrouble.None;
        if (TryRead(FilePath, out var damaged) is { } values)
            return values;
        var backup = TryRead(backupPath, out var backupDamaged);
        // An absent file is no trouble: with neither present the result is empty and trouble stays
        // None.
        if (damaged || backupDamaged)
            trouble = backup is null ? SaveTrouble.StartedAfresh : SaveTrouble.RestoredFromBackup;
        return backup ?? [];
    }

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        // If this throws, stuckPath stays set and nothing has been written, so the next Write
        // tries again.
        if (stuckPath is not null)
            SetAside(stuckPath);
        stuckPath = null;

#pragma warning disable RS0030 // Directory, File, FileStream: these are the gateways to the user's folder that everything else must use
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        var temporaryPath = FilePath + ".tmp";
        using (var file = File.Create(temporaryPath))
        {
            file.Write(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(values, Formatting.Indented)));
            // The bytes must be on the disk before the swap, or a power cut could leave the save's
            // name on an incomplete file.
            file.Flush(flushToDisk: true);
#pragma warning restore RS0030
        }

#pragma warning disable RS0030 // File: these are the gateways to the user's folder that everything else must use
        // File.Replace needs an existing target. When a damaged save was set aside there is none,
        // and the plain move leaves the backup it was restored from untouched.
        if (File.Exists(FilePath))
            File.Replace(temporaryPath, FilePath, backupPath);
        else
            File.Move(temporaryPath, FilePath);
#pragma warning restore RS0030
    }

    public void Dispose() => claim?.Dispose();

    static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static Dictionary<string, object> Parse(string json)
    {
        // With date parsing on, a string that looks like a date would become a DateTime, which
        // ValueOf drops.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var values = new Dictionary<string, object>();
        foreach (var (key, token) in JObject.Load(reader))
        {
            // A value of no known kind costs its own key and no other.
            if (ValueOf(token) is { } value)
                values[key] = value;
        }

        // Load stops at the closing brace, so one more Read finds anything after it; TryRead
        // counts the exception as damage.
        return reader.Read() ? throw new JsonReaderException("Text follows the save.") : values;
    }

    /// <summary>
    /// Json.NET reads whole numbers as long and others as double, so 2 comes back an int and 2.0 a
    /// float. 3000000000 exceeds an int and is dropped.
    /// </summary>
    static object? ValueOf(JToken? token) => (token as JValue)?.Value switch
    {
        long number and >= int.MinValue and <= int.MaxValue => (int)number,
        double number => (float)number,
        string text => text,
        _ => null,
    };

    static void SetAside(string path)
    {
#pragma warning disable RS0030 // File: these are the gateways to the user's folder that everything else must use
        if (File.Exists(path))
            File.Move(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(free => !File.Exists(free)));
#pragma warning restore RS0030
    }

    /// <summary>
    /// Null with damaged false means there is no such file; null with damaged true means it could
    /// not be read or parsed, and was set aside or noted in stuckPath.
    /// </summary>
    Dictionary<string, object>? TryRead(string path, out bool damaged)
    {
        damaged = false;
        try
        {
#pragma warning disable RS0030 // File: these are the gateways to the user's folder that everything else must use
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : null;
#pragma warning restore RS0030
        }
        catch (Exception exception) when (exception is JsonException || IsFileError(exception))
        {
            damaged = true;
        }

        try
        {
            SetAside(path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            stuckPath ??= path;
        }

        return null;
    }
}
