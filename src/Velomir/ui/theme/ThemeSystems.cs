/*
 * Turns the themes of the config asset into app entities that can be found by id, then puts the
 * saved one into the config context, where the widgets read it. InitThemesSystem has to run before
 * ThemeUserDataSystem initializes, because the latter looks its theme up among those entities.
 * From then on, each theme set in the config context has its id written to the user data.
 */
namespace Velomir;

[App]
public sealed class ThemeComponent : IComponent
{
    [PrimaryIndex] public required string Id;
    public required IThemeConfig Value;
}

[ScriptableConfig]
public interface IThemesConfig
{
    TemplateThemeConfig[] Themes { get; }
}

public sealed partial class ScriptableThemesConfig
{
    partial void Validate(ConfigNode node)
    {
        const string Default = ThemeUserDataSystem.DefaultThemeId;
        // The set drops repeats: the ids A, B, B leave two entries against a length of 3, which
        // fails the second check.
        var ids = Themes.Select(theme => theme.Id).ToHashSet();
        node.Require(ids.Contains(Default), nameof(Themes), $"must hold a theme with the id \"{Default}\"");
        node.Require(ids.Count == Themes.Length, nameof(Themes), "must not hold an id twice");
    }
}

public sealed class InitThemesSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        foreach (var theme in Assets.Require<ScriptableThemesConfig>(cache: false, "Themes Config").Themes)
            contexts.app.CreateEntity().AddTheme(theme.Id, theme);
    }
}

/// <summary>Picks the saved theme, or the default where that is gone, and saves the id of the one in use.</summary>
public sealed class ThemeUserDataSystem(Contexts contexts) : ReactiveSystem<ConfigEntity>(contexts.config), IInitializeSystem
{
    public const string Key = "Ostrum.Theme.Id";
    public const string DefaultThemeId = "Default";

    public string CurrentThemeId => UserData.Read(Key, DefaultThemeId);

    public void Initialize()
    {
        // The last lookup may not come back null; the validation of the config, which demands the
        // default id, is what guarantees that.
        var entity = contexts.app.GetEntityWithTheme(CurrentThemeId) ?? contexts.app.GetEntityWithTheme(DefaultThemeId)!;
        contexts.config.SetThemeConfig(entity.theme.Value);
    }

    protected override Trigger<ConfigEntity> GetTrigger() => ConfigMatcher.ThemeConfig.Added();

    protected override bool Filter(ConfigEntity entity) => entity.hasThemeConfig;

    protected override void Execute(List<ConfigEntity> entities) => UserData.Write(Key, contexts.config.theme.Id);
}
