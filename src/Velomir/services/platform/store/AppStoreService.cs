namespace Velomir;

public sealed class AppStoreService
{
    private readonly IStore _store = Runtime.Service<IStore>();

    public static AppStoreService Instance { get; internal set; } = null!;

    public void OpenPlayStore(string appId) => _store.Open(AppRating.MarketLink(appId));
}

public sealed class InitAppStoreSystem : IInitializeSystem
{
    public void Initialize() => AppStoreService.Instance = new AppStoreService();
}

/// <summary>Stands for the device's own dialogs. It has no operations, since the game draws every dialog itself.</summary>
public sealed class NativeUiService
{
    public static NativeUiService Instance { get; internal set; } = null!;
}

public sealed class InitNativeUiSystem : IInitializeSystem
{
    public void Initialize() => NativeUiService.Instance = new NativeUiService();
}
