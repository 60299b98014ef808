namespace Wishnook.Services.Platform;

public interface IWebClient
{
    /// <summary>The body of the answer, or null after any kind of failure.</summary>
    Task<string?> Get(Uri address);
}
