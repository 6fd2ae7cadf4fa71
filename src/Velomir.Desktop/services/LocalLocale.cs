/*
 * Settles the language once, on construction, where a configured name that the enum lacks throws,
 * but works out the country at each call.
 */
namespace Velomir.Desktop;

/// <summary>The language and the region of the system's culture, unless the configuration overrides them.</summary>
public sealed class LocalLocale(IDesktopConfig config, CultureInfo culture) : IDeviceLocale
{
    public SystemLanguage Language { get; } =
        config.Language.Length > 0 ? Enum.Parse<SystemLanguage>(config.Language) : LanguageOf(culture);

    /// <summary>
    /// Skips the language and takes the first part of two capitals: "zh-Hant-TW" gives "TW", while
    /// "es-419" gives an empty string.
    /// </summary>
    public string GetCountry() => config.Country.Length > 0
        ? config.Country
        : culture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2 && part.All(char.IsAsciiLetterUpper)) ?? "";

    /// <summary>
    /// Codes without a case go by the first word of the English name: "German (Germany)" becomes
    /// German.
    /// </summary>
    private static SystemLanguage LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "iv" => SystemLanguage.English,
        "nb" or "nn" => SystemLanguage.Norwegian,
        "sr" or "hr" or "bs" => SystemLanguage.SerboCroatian,
        "zh" => culture.Name.Split('-').Any(part => part is "Hant" or "TW" or "HK" or "MO")
            ? SystemLanguage.ChineseTraditional
            : SystemLanguage.ChineseSimplified,
        _ => Enum.TryParse<SystemLanguage>(culture.EnglishName.Split(' ')[0], out var named) ? named : SystemLanguage.Unknown,
    };
}
