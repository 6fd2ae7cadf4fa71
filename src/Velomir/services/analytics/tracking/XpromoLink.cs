using System.Runtime.InteropServices;

namespace Velomir;

[ScriptableConfig]
public interface IAttributionConfig
{
    /// <summary>The attribution service's https address for clicks. While it is empty, none is reported.</summary>
    string ClickEndpoint { get; }
}

/// <summary>The link by which a tap on a promoted app is attributed to this one.</summary>
public static class XpromoLink
{
    private const string DeviceType = "Desktop";

    public static string Build(string endpoint, string tracker, int completedLevels, string advertisingId)
    {
        if (endpoint.Length == 0)
            return "";

        var group = Uri.EscapeDataString($"{AppInfo.PackageId}_{AppInfo.Version}");
        var device = advertisingId.Length > 0
            ? "&gps_adid=" + Uri.EscapeDataString(advertisingId)
            : $"&device_type={DeviceType}&os_name={Uri.EscapeDataString(RuntimeInformation.OSDescription)}";
        return $"{endpoint.TrimEnd('/')}/{Uri.EscapeDataString(tracker)}"
            + $"?campaign=xpromo&adgroup={group}&creative={completedLevels.ToText()}{device}";
    }
}
