namespace Wishnook.Services.Platform;

public static class WebAddress
{
    /// <summary>Null when the host setting is empty, or is not a web address.</summary>
    public static Uri? Of(string host, string pathAndQuery) => Of(host.TrimEnd('/') + pathAndQuery);

    /// <summary>Null for anything but a web address.</summary>
    public static Uri? Of(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
