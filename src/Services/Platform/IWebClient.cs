namespace Wishnook.Services.Platform;

public interface IWebClient
{
    /// <summary>The body of the answer, or null after any kind of failure.</summary>
    Task<byte[]?> Get(Uri address);
}
