namespace Jorn.Core;

/// <summary>A forbidder that decides request by request. Any other forbidder refuses them all.</summary>
public interface IForbidder
{
    bool IsAllowed(object? data);
}
