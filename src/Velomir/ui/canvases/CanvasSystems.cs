/*
 * Creates the app's and the game's canvases at start-up and makes their layers reachable through
 * unique components. Each system instantiates a canvas by its asset name and gives a layer's view
 * an entity that carries the matching flag. The pointer dispatcher is created along with the app
 * canvas and kept in the app context.
 */
namespace Velomir;

[App, Unique]
public sealed class CanvasEventSystemComponent : IComponent { public required PointerDispatcher Value; }

[Game, Unique]
public sealed class AppCanvasComponent : IComponent;

[Game, Unique]
public sealed class AppUnsafeBackgroundCanvasComponent : IComponent;

[Game, Unique]
public sealed class AppUnsafeForegroundCanvasComponent : IComponent;

[Game, Unique]
public sealed class GameCanvasComponent : IComponent;

/// <summary>A canvas's three layers. Only the content keeps to the safe area.</summary>
public sealed class SafeCanvasView : EngineView
{
    public required EngineView UnsafeBackground { get; init; }

    public required EngineView Content { get; init; }

    public required EngineView UnsafeForeground { get; init; }
}

public sealed class InitAppCanvasSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var canvas = Assets.Instantiate<SafeCanvasView>(cache: false, "Safe App Canvas");
        EntityFor(canvas.Content).isAppCanvas = true;
        EntityFor(canvas.UnsafeBackground).isAppUnsafeBackgroundCanvas = true;
        EntityFor(canvas.UnsafeForeground).isAppUnsafeForegroundCanvas = true;
        contexts.app.SetCanvasEventSystem(Assets.Instantiate<PointerDispatcher>(cache: false, "EventSystem"));
    }

    /// <summary>
    /// Makes a separate entity for each layer, because an entity holds a single view component.
    /// </summary>
    private GameEntity EntityFor(IView layer)
    {
        var entity = contexts.game.CreateEntity();
        entity.AddView(layer);
        return entity;
    }
}

public sealed class InitGameCanvasSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var entity = contexts.game.CreateEntity();
        entity.isGameCanvas = true;
        // Registers the content alone; the canvas's background and foreground layers get no entity
        // here.
        entity.AddView(Assets.Instantiate<SafeCanvasView>(cache: false, "Safe Game Canvas").Content);
    }
}
