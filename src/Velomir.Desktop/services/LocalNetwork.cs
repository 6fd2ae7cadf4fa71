using System.Net.NetworkInformation;

namespace Velomir.Desktop;

/// <summary>Whether any of the machine's adapters is up. Nothing is sent to find that out.</summary>
public sealed class LocalNetwork : IDeviceNetwork
{
    // Listing the adapters is too slow for every frame.
    private const float SecondsBetweenLooks = 10;

    private double _nextLook;
    private NetworkReachability _seen;

    /// <summary>Takes the place of what the machine says.</summary>
    public NetworkReachability? Override { get; set; }

    public NetworkReachability Status
    {
        get
        {
            if (Override is null && Runtime.Clock.RealTime >= _nextLook)
                (_seen, _nextLook) = (Look(), Runtime.Clock.RealTime + SecondsBetweenLooks);
            return Override ?? _seen;
        }
    }

    private static NetworkReachability Look()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable()
                ? NetworkReachability.ReachableViaLocalAreaNetwork
                : NetworkReachability.NotReachable;
        }
        catch (NetworkInformationException error)
        {
            Runtime.Log.Write($"The network adapters cannot be listed: {error.Message}");
            return NetworkReachability.NotReachable;
        }
    }
}
