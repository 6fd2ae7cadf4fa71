/*
 * Sets the app's language from the device and turns it into the texts in use. The feature adds two
 * systems that react to the language: one writes it to the user data, the other checks the tables
 * and replaces the Localization component. A broken base table stops the app, while a broken
 * language table is only logged.
 */
namespace Velomir;

[App, Unique, Event(Target.Any)]
public sealed class LanguageComponent : IComponent { public required string Value; }

public sealed class LocalizationFeature : Feature
{
    public LocalizationFeature(Contexts contexts)
    {
        Add(new LanguageUserDataSystem(contexts));
        Add(new LocalizationSystem(contexts));
    }
}

/// <summary>Every start takes the device's language. The saved one is only a record.</summary>
public sealed class LanguageUserDataSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app), IInitializeSystem
{
    public const string Key = "Ostrum.Localization.Language";

    public void Initialize() => contexts.app.SetLanguage(Runtime.Service<IDeviceLocale>().Language.ToString());

    /// <summary>
    /// Reacts to the value that Initialize sets as well as to later changes, so the record follows
    /// both.
    /// </summary>
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.Language.Added();

    protected override bool Filter(AppEntity entity) => entity.hasLanguage;

    protected override void Execute(List<AppEntity> entities) => UserData.Write(Key, contexts.app.language.Value);
}

public sealed class LocalizationSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app), IInitializeSystem
{
    public void Initialize() => LocaleService.Instance = new LocaleService();

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.Language.Added();

    protected override bool Filter(AppEntity entity) => entity.hasLanguage;

    protected override void Execute(List<AppEntity> entities)
    {
        var language = contexts.app.language.Value;
        var baseTable = Assets.Load<TextAsset>(cache: false, "base")
            ?? throw new FatalError($"{Runtime.Resources.Files.PathOf("text/base.txt")}: the file is missing.");
        // Checked before the language's own table, because every missing text falls back on this
        // one.
        if (FindProblem("base", baseTable) is { } fatal)
            throw new FatalError(fatal);

        var table = Assets.Load<TextAsset>(cache: false, language);
        // A language without a table is no problem: null is checked as an empty text, and all its
        // texts then come from the base table.
        if (FindProblem(language, table) is { } problem)
        {
            // The texts in use stay. At the start there are none, and the base table stands in.
            Runtime.Log.Error(problem);
            if (contexts.app.hasLocalization)
                return;

            table = null;
        }

        contexts.app.ReplaceLocalization(new Localization(baseTable.Text, table?.Text));
    }

    /// <summary>
    /// Parses the table only to catch a line without "=", and returns null if there is none.
    /// Localization parses the same text again, by then known to pass.
    /// </summary>
    private static string? FindProblem(string name, TextAsset? table)
    {
        try
        {
            _ = new TextTable(table?.Text ?? "");
            return null;
        }
        catch (FormatException error)
        {
            return $"{Runtime.Resources.Files.PathOf($"text/{name}.txt")}: {error.Message}";
        }
    }
}
