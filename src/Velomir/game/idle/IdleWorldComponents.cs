namespace Velomir;

/// <summary>A request, on an entity of its own.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity)]
public sealed class IdleOpenWorldComponent : IComponent;

/// <inheritdoc cref="IdleOpenWorldComponent"/>
[Game, Cleanup(CleanupMode.DestroyEntity)]
public sealed class IdleCloseWorldComponent : IComponent;

/// <summary>Whatever keeps the idle world shut for now. Writers change the set, and then replace it with itself.</summary>
[Game, Unique]
public sealed class IdleOpenButtonBlockersComponent : IComponent { public required HashSet<object> Value; }

/// <summary>What to go back to. It exists from the request to open until the idle world's scene has gone.</summary>
[Game, Unique]
public sealed class IdleRevertPropertiesComponent : IComponent
{
    public required Scene Scene;
    public required RenderSettings RenderPipelineAsset;
}

/// <summary>Held by the world's view, so it exists exactly while the idle world's scene is loaded.</summary>
[Game, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class IdleWorldComponent : IComponent;

[Game, Unique]
public sealed class IdleWorldCameraComponent : IComponent { public required Camera Value; }

/// <summary>Sends the camera to a point. Removing it sends the camera back.</summary>
[Game, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class IdleCameraTargetPositionComponent : IComponent
{
    public Vector3 Value;

    /// <summary>The share of the way from the usual view of the point to the point itself.</summary>
    public float Zoom;

    /// <summary>The camera comes back to the usual view of this point, and not to where it was.</summary>
    public bool OverwriteFreeTransform;
}

/// <summary>Counted from 0. Like the experience it is not saved, since both follow from the structures' levels.</summary>
[Game, Unique, Event(Target.Any)]
public sealed class IdleLevelComponent : IComponent { public int Value; }

/// <summary>What has been gathered within the current idle level.</summary>
[Game, Unique, Event(Target.Any)]
public sealed class IdleExperienceComponent : IComponent { public int Value; }

[Game, Cleanup(CleanupMode.DestroyEntity)]
public sealed class IdleGainExperienceComponent : IComponent { public int Value; }
