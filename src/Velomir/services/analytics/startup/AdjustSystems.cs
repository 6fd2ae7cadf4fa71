/*
 * Finishes the attribution service's set-up once all services are initialized. One system releases
 * the packages held back by the delayed start, one keeps the active game attached to the session
 * as a parameter, and one polls for the service's id and stores it in the app context, where
 * SetMaxUserIdSystem reacts to it.
 */
namespace Velomir;

/// <summary>Ends the attribution service's delayed start.</summary>
public sealed class AddAdjustSessionCallbackParameterSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.AllServicesInitialized.Added();

    protected override void Execute(List<AppEntity> entities) => Runtime.Service<IAdjustClient>().SendFirstPackages();
}

public sealed class AddAdjustGameSwitchSessionCallbackParameterSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    private const string Key = "game";

    protected override Trigger<AppEntity> GetTrigger() =>
        AppMatcher.AllServicesInitialized.Added() | AppMatcher.ActiveGame.AddedOrRemoved();

    /// <summary>
    /// A game change before the services are up is ignored. Nothing is lost, as the trigger for
    /// their initialization then reads the game active at that time.
    /// </summary>
    protected override bool Filter(AppEntity entity) => contexts.app.areAllServicesInitialized;

    protected override void Execute(List<AppEntity> entities)
    {
        var client = Runtime.Service<IAdjustClient>();
        // Removed first, so that no old name stays behind when the player leaves a game.
        client.RemoveSessionCallbackParameter(Key);
        if (contexts.app.ActiveGameName is { } game)
            client.AddSessionCallbackParameter(Key, game);
    }
}

/// <summary>Asks for the attribution service's id once a second, until there is one.</summary>
public sealed class GetAdjustAdIdSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.AllServicesInitialized.Added();

    protected override void Execute(List<AppEntity> entities) => Runtime.Routines.Start(Poll(Runtime.Service<IAdjustClient>()));

    private IEnumerable<Wait> Poll(IAdjustClient client)
    {
        string id;
        // Asks before it waits, so an id that is already there is stored without delay.
        while ((id = client.GetAdId()).Length == 0)
            yield return Wait.Seconds(1);
        contexts.app.ReplaceAdId(id);
    }
}
