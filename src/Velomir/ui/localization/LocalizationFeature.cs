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
        try
        {
            var table = Assets.Load<TextAsset>(cache: false, language);
            contexts.app.ReplaceLocalization(new Localization(baseTable.Text, table?.Text));
        }
        catch (FormatException error)
        {
            // The texts in use stay, and the rest of the frame goes on. At the start there are none to go on with.
            var message = $"The texts for {language} cannot be read. {error.Message}";
            if (!contexts.app.hasLocalization)
                throw new FatalError(message);

            Runtime.Log.Error(message);
        }
    }
}
