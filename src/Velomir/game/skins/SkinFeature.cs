/*
 * Installs the skin configs and creates an entity for each skin of the catalogue.
 * SkinInitializeSystem reads both configs, the catalogue directly and the listed order through
 * SkinService, so the configs must be installed first. The feature sees to that by adding its own
 * system ahead of the Ostrum feature.
 */
namespace Velomir;

public sealed class SkinFeature : Feature
{
    public SkinFeature(Contexts contexts)
    {
        Add(new InitializeSkinFeatureSystem(contexts));
        Add(new Ostrum.SkinFeature(contexts));
    }
}

public sealed class InitializeSkinFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.config.ReplaceSkinConfig(Assets.Require<TemplateSkinConfig>(cache: true, "Velomir SkinConfig"));
        contexts.config.ReplaceSkinsConfig(Assets.Require<ScriptableVelomirSkinsConfig>(cache: true, "Velomir SkinsConfig"));
    }
}

public sealed class SkinInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        foreach (var skin in contexts.config.skinsConfig.value.GetSkins())
        {
            // An unlisted skin gives -1 and keeps the order in its record. Writing to the record
            // makes it agree with the entity's component below.
            if (SkinService.GetSkinUnlockOrder(skin.Id) is >= 0 and var listed)
                skin.UnlockOrder = listed;

            var entity = contexts.game.CreateEntity();
            entity.isSkinInitializing = true;
            entity.AddSkinId(skin.Id);
            entity.AddSkinType(skin.Type);
            entity.AddSkinData(skin);
            entity.AddSkinUnlockType(skin.UnlockType);
            entity.AddSkinUnlockOrder(skin.UnlockOrder);
            entity.isSkinUnlocked = skin.UnlockedByDefault;
            entity.isSkinSeen = skin.UnlockedByDefault;
        }
    }
}
