namespace Velomir;

/// <summary>Shows a web page to the player.</summary>
public interface ILinkOpener
{
    /// <param name="address">Null when there is no usable one, which the player is then told.</param>
    void Open(Uri? address);
}

public static class WebAddress
{
    /// <returns>Null for anything but an absolute http or https address.</returns>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>Links come from text tables, and a desktop's handler would also run a file that one named.</summary>
    public static void Open(string link)
    {
        var address = Parse(link);
        if (address is null)
            Runtime.Log.Warning($"\"{link}\" is not a web address, and is not opened.");
        Runtime.Service<ILinkOpener>().Open(address);
    }
}
