namespace Velomir;

/// <summary>The languages that a device can report. Each name is also that of the language's text table.</summary>
public enum SystemLanguage
{
    Afrikaans,
    Arabic,
    Basque,
    Belarusian,
    Bulgarian,
    Catalan,
    Chinese,
    Czech,
    Danish,
    Dutch,
    English,
    Estonian,
    Faroese,
    Finnish,
    French,
    German,
    Greek,
    Hebrew,
    Hungarian,
    Icelandic,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Latvian,
    Lithuanian,
    Norwegian,
    Polish,
    Portuguese,
    Romanian,
    Russian,
    SerboCroatian,
    Slovak,
    Slovenian,
    Spanish,
    Swedish,
    Thai,
    Turkish,
    Ukrainian,
    Vietnamese,
    ChineseSimplified,
    ChineseTraditional,
    Unknown,
}

public static class LanguageUtil
{
    public static string[] GetAvailableLanguages() => Enum.GetNames<SystemLanguage>();

    /// <summary>Those that have a table, and then English, which is the base table.</summary>
    public static string[] GetImplementedLanguages() =>
    [
        .. GetAvailableLanguages().Where(name => Assets.Load<TextAsset>(cache: false, name) is not null),
        nameof(SystemLanguage.English),
    ];
}
