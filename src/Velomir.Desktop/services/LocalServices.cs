namespace Velomir.Desktop;

/// <summary>How the desktop's stand-ins for the outside services behave.</summary>
[ScriptableConfig]
public interface IDesktopConfig
{
    /// <summary>Two capitals, or empty for the system's region.</summary>
    [ConfigHeader("Locale")] string Country { get; }

    /// <summary>A language's name, or empty for the system's.</summary>
    string Language { get; }

    /// <summary>The web page that "rate" opens. While it is empty, a toast is shown instead.</summary>
    [ConfigHeader("Store")] string StorePage { get; }
}

public sealed partial class ScriptableDesktopConfig
{
    partial void Validate(ConfigNode node)
    {
        node.Require(
            Country.Length is 0 or 2 && Country.All(char.IsAsciiLetterUpper), nameof(Country), "must be empty or two capitals");
        node.Require(
            Language.Length == 0 || LanguageUtil.GetAvailableLanguages().Contains(Language),
            nameof(Language),
            "must be empty or a language's name, such as German");
    }
}

public static class LocalServices
{
    public static object[] Create(IDesktopConfig config, Journal journal, Action<Uri> browser) =>
    [
        new LocalLocale(config, CultureInfo.CurrentUICulture),
        new LocalVibrator(journal),
        new LocalLinkOpener(journal, browser),
        new LocalStore(config, journal),
        new LocalAdvertisingId(journal),
        new HttpWebClient(journal),
    ];
}
