/*
 * Composes the whole app as one ordered list of systems: foundations, services, the active game
 * with its views, and the end of the frame. AppController builds it once, initialises it, then
 * calls Execute and Cleanup in each update. Some features are also stored in the app context, so
 * that other code can reach them without holding the root. Moving a line changes both when a
 * system is constructed and when it runs.
 */
namespace Velomir;

/// <summary>The root feature. Its order is behaviour: each system hears in the same frame only of those above it.</summary>
[App, Unique]
public sealed class AppSystems : Feature
{
    public AppSystems(Contexts contexts, Thread mainThread)
    {
        // Nothing is preloaded. Set before any collector exists, so nothing reacts to it.
        contexts.app.areAllScenesPreloaded = true;

        AddFoundations(contexts, mainThread);
        // These two are built and stored here, before any service is constructed, but join the
        // list only in AddGameAndViews. They therefore run below the services and the active game.
        // Both must be set before that method, which reads them back from the context.
        contexts.app.SetDynamicLinkSystems(new DynamicLinkSystems(contexts));
        contexts.app.SetNotificationSystems(new NotificationSystems(contexts));
        AddServices(contexts);
        AddGameAndViews(contexts);
        AddEndOfFrame(contexts);
    }

    private void AddFoundations(Contexts contexts, Thread mainThread)
    {
        Add(new TimeFeature());
        Add(new AppInstallUserDataSystem(contexts));
        Add(new PrivacyFeature(contexts));
        // The thread is the one on which AppController woke, so the root must be built on the main
        // thread.
        Add(new QueueOnMainThreadSystem(contexts, mainThread));
        Add(new LoggingSystem());
        Add(new InitAppConfigSystem(contexts));
        Add(new InitRandomSystem());
        Add(new InitServiceConfigSystem(contexts));
        Add(new TargetFrameRateSystem(contexts));
        Add(new LocalizationFeature(contexts));
        Add(new InitTrackingSystem(contexts));
        Add(new InitAudioSystem(contexts));
        Add(new SafeAreaSystem(contexts));
        Add(new NotificationFeature(contexts));
        Add(new InitThemesSystem(contexts));
        Add(new ThemeUserDataSystem(contexts));
        Add(new InitAppCanvasSystem(contexts));
        Add(new InitAppCameraSystem(contexts));
        Add(new InitGameCanvasSystem(contexts));
    }

    private void AddServices(Contexts contexts)
    {
        Add(new AppRatingUserDataSystem(contexts));
        Add(new AdsFeature(contexts));
        Add(new VibrationUserDataSystem(contexts));
        Add(new GoBackSystem(contexts));
        Add(new GdprFeature(contexts));
        Add(new AsyncLoadingSystem(contexts));
        Add(new InitAppStoreSystem());
        Add(new InitNativeUiSystem());
        Add(new FirebaseFeature(contexts));
        Add(new InitAdjustSystem(contexts));
        Add(new InitEngineSystem(contexts));
        Add(new InitFacebookSystem(contexts));
        // Stands below the services' own systems, so that what they report while executing can be
        // seen here in the same frame. A new service that this should take into account belongs
        // above it.
        Add(new AllPreServicesInitializedSystem(contexts));
        Add(new AllServicesInitializedSystem(contexts));
        Add(new TrackingConsentSystem(contexts));
        Add(new ConsentAlertFeature(contexts));
        Add(new AddAdjustSessionCallbackParameterSystem(contexts));
        Add(new AddAdjustGameSwitchSessionCallbackParameterSystem(contexts));
        Add(new GetAdjustAdIdSystem(contexts));
        Add(new SetMaxUserIdSystem(contexts));
        Add(new ReachabilityFeature(contexts));
        Add(new SessionFeature(contexts));
        Add(new PreAttUserDataSystem(contexts));
        Add(new AppInitializedSystem(contexts));
    }

    private void AddGameAndViews(Contexts contexts)
    {
        // Empty when built. Its place in the list is fixed here, so whatever is added to it later
        // runs at this point, whenever it was added. A change made inside it reaches the modals,
        // views and event systems below in the same frame, while a change made by a modal reaches
        // it only in the next.
        var viewBarrier = new Feature("ViewBarrier");
        contexts.app.SetAppSystemsViewBarrier(viewBarrier);
        Add(viewBarrier);
        Add(new ModalFeature(contexts, [ModalCategory.Screen, ModalCategory.Popup, ModalCategory.ModalPopup]));
        Add(new GameUiFeature(contexts));
        Add(new AddViewFromResourcesSystem(contexts));
        Add(contexts.app.dynamicLinkSystems.value);
        Add(contexts.app.notificationSystems.value);
        Add(new UpdateConversionValueSystem(contexts));
    }

    private void AddEndOfFrame(Contexts contexts)
    {
        // The event systems come after the game and the views, so that listeners are told of this
        // frame's changes and not of the last one's. Audio and taptics follow them, and can still
        // answer in this frame what a listener asks for.
        Add(new AppEventSystems(contexts));
        Add(new ConfigEventSystems(contexts));
        Add(new GameStateEventSystems(contexts));
        Add(new AudioEventSystems(contexts));
        Add(new GameEventSystems(contexts));
        Add(new AudioFeature(contexts));
        Add(new TapticFeedbackSystem(contexts));
        Add(new AppCleanupSystems(contexts));
        Add(new GameCleanupSystems(contexts));
        Add(new GameStateCleanupSystems(contexts));
        Add(new AudioCleanupSystems(contexts));
        Add(new InputCleanupSystems(contexts));

        // AppController runs Execute over the whole list before Cleanup, so systems in this slot
        // still execute before anything is cleared in Cleanup, although the cleanup systems stand
        // above it.
        var afterEventsBarrier = new Feature("AfterEventsBarrier");
        contexts.app.SetAppSystemsAfterEventsBarrier(afterEventsBarrier);
        Add(afterEventsBarrier);
        Add(new GameSwitcherFeature(contexts));
    }
}

/// <summary>The slot in which the active game's logic runs, before modals, views and events.</summary>
[App, Unique]
public sealed class AppSystemsViewBarrierComponent : IComponent { public required Systems Value; }

/// <summary>The slot for what the active game runs after the events.</summary>
[App, Unique]
public sealed class AppSystemsAfterEventsBarrierComponent : IComponent { public required Systems Value; }
