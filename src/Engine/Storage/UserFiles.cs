namespace Wishnook.Engine.Storage;

/// <summary>Caches and logs in the user's folder. They can be done without, so a failure is only a warning.</summary>
public static class UserFiles
{
    public static byte[]? Read(string name)
    {
        byte[]? bytes = null;
#pragma warning disable RS0030 // File: these are the gateways to the user's folder that everything else must use
        Try(name, path => bytes = File.Exists(path) ? File.ReadAllBytes(path) : null);
#pragma warning restore RS0030
        return bytes;
    }

    public static bool Write(string name, byte[] bytes) => Try(name, path =>
    {
#pragma warning disable RS0030 // Directory, File: these are the gateways to the user's folder that everything else must use
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path + ".tmp", bytes);
        File.Move(path + ".tmp", path, overwrite: true);
#pragma warning restore RS0030
    });

    /// <summary>A log that has reached <paramref name="maxBytes"/> becomes the one older copy, and a new one begins.</summary>
    public static bool AppendLine(string name, string line, int maxBytes = 512 * 1024) => Try(name, path =>
    {
        if (new FileInfo(path) is { Exists: true } log && log.Length >= maxBytes)
            log.MoveTo(path + ".old", overwrite: true);
#pragma warning disable RS0030 // File: these are the gateways to the user's folder that everything else must use
        File.AppendAllLines(path, [line]);
#pragma warning restore RS0030
    });

    static bool IsPlain(string name) =>
        name is [not '.', ..] && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_');

    static bool Try(string name, Action<string> use)
    {
        // Names may come from outside, and must not lead out of the folder.
        if (!name.Split('/').All(IsPlain))
        {
            Log.Warning($"Not a plain file name: {name}");
            return false;
        }

        try
        {
            use(Path.Combine(Runtime.Current.Host.UserFolder, name));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot use {name}: {exception.Message}");
            return false;
        }
    }
}
