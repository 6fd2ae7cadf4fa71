namespace Velomir;

public sealed class InitAppConfigSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.config.SetAppConfig(Assets.Require<ScriptableAppConfig>(cache: false, "App Config"));
}

public sealed class InitServiceConfigSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.config.SetServiceConfig(Assets.Require<ScriptableServiceConfig>(cache: false, "Service Config"));

        // These are first needed in the middle of play, which is no time to find them malformed.
        Assets.Require<ScriptableCipherConfig>(cache: true, "Cipher Config");
        Assets.Require<ScriptableAttributionConfig>(cache: true, "Attribution Config");
    }
}
