namespace Wishnook.Engine;

/// <summary>The running application and the world outside it.</summary>
public static class App
{
    public static string ProductName => Runtime.Current.Game.ProductName;
    public static string Version => Runtime.Current.Game.Version;

    /// <summary>Two letters, such as "en".</summary>
    public static string SystemLanguage => Runtime.Current.Host.SystemLanguage;

    public static bool IsOnline => Runtime.Current.Host.IsOnline;

    public static string Clipboard
    {
        get => Runtime.Current.Host.Clipboard;
        set => Runtime.Current.Host.Clipboard = value;
    }

    /// <summary>What the game stands suspended behind, if anything.</summary>
    public static Entity? Cover => Runtime.Current.Cover;

    /// <summary>Pauses the game as leaving the application would. Only <paramref name="cover"/> gets updates and input.</summary>
    public static void Suspend(Entity cover) => Runtime.Current.SetCover(cover);

    public static void Resume() => Runtime.Current.SetCover(null);

    /// <summary>Opens a web page. Any other kind of address is refused.</summary>
    public static bool OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Runtime.Current.Host.Open(uri);
            return true;
        }

        Log.Warning($"Not a web address: {address}");
        return false;
    }
}
