namespace Velomir;

/// <summary>The machine's own language and region.</summary>
public interface IDeviceLocale
{
    SystemLanguage Language { get; }

    /// <summary>Two capitals, or empty when the region is not known.</summary>
    string GetCountry();
}

/// <summary>Which privacy rules apply where the player is.</summary>
public sealed class LocaleService
{
    private static readonly string[] GdprCountryCodes =
    [
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV",
        "LT", "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "GB", "IS", "NO", "LI",
    ];

    private static readonly string[] CcpaCountryCodes = ["US"];
    private static readonly string[] AdjustCountryCodes = ["US"];

    public static LocaleService Instance { get; internal set; } = null!;

    public string CountryCode() => Runtime.Service<IDeviceLocale>().GetCountry();

    public bool NeedsGdprConsent(string code) => GdprCountryCodes.Contains(code);

    public bool NeedsCcpaConsent(string code) => CcpaCountryCodes.Contains(code);

    public bool IsLimitedAdjustTracking(string code) => !AdjustCountryCodes.Contains(code);
}
