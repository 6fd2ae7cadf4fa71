namespace Velomir;

/// <summary>What came of a request.</summary>
/// <param name="Success">The exchange was completed with a status below 400.</param>
public sealed record WebResponse(bool Success, string Error, string Response);

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>Makes HTTP requests. A request always ends, and never with an exception; a routine waits for it.</summary>
public interface IWebClient
{
    Task<WebResponse> Get(Uri address);
}
