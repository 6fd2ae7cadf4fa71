namespace Velomir.Desktop;

/// <summary>Opens a page in the browser, unless its address is missing or a placeholder on a reserved example domain.</summary>
public sealed class LocalLinkOpener(Journal journal, Action<Uri> browser) : ILinkOpener
{
    public void Open(Uri? address)
    {
        journal.Write("links", nameof(Open), address?.AbsoluteUri);
        if (address is null || address.Host.Split('.') is [.., "example"] or [.., "example", "com" or "net" or "org"])
            Toast.Show(Contexts.sharedInstance.app.localization.value.DesktopNoWebPage);
        else
            browser(address);
    }
}

/// <summary>Knows the page of this game alone.</summary>
public sealed class LocalStore(IDesktopConfig config, Journal journal) : IStore
{
    public void Open(string marketLink)
    {
        journal.Write("store", nameof(Open), marketLink);
        if (marketLink != AppRating.MarketLink(AppInfo.PackageId))
            Toast.Show(Contexts.sharedInstance.app.localization.value.DesktopNoWebPage);
        else if (config.StorePage.Length > 0)
            WebAddress.Open(config.StorePage);
        else
            Toast.Show(Contexts.sharedInstance.app.localization.value.DesktopNoStorePage);
    }
}
