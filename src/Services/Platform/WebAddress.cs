namespace Wishnook.Services.Platform;

public static class WebAddress
{
    /// <summary>Null when the host setting is empty, or is not a web address.</summary>
    public static Uri? Of(string host, string pathAndQuery) =>
        Uri.TryCreate(host.TrimEnd('/') + pathAndQuery, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
