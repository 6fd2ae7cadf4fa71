namespace Velomir;

// An effect that lacks one of these keeps the value of its template.

[Game]
public sealed class EffectPositionComponent : IComponent { public Vector3 Value; }

[Game]
public sealed class EffectRotationComponent : IComponent { public Quaternion Value; }

[Game]
public sealed class EffectScaleComponent : IComponent { public Vector3 Value; }

[Game]
public sealed class EffectColorComponent : IComponent { public Color Value; }

public static class GameContextEffectsExtension
{
    /// <summary>Shows a template that carries an <see cref="EffectView"/>, from this frame until its time is up.</summary>
    public static GameEntity CreateEffect(
        this GameContext game,
        string asset,
        Vector3? position = null,
        Quaternion? rotation = null,
        Vector3? scale = null,
        Color? color = null,
        IView? parent = null)
    {
        var entity = game.CreateEntity();
        entity.AddAsset(asset);
        if (position.HasValue)
            entity.AddEffectPosition(position.Value);
        if (rotation.HasValue)
            entity.AddEffectRotation(rotation.Value);
        if (scale.HasValue)
            entity.AddEffectScale(scale.Value);
        if (color.HasValue)
            entity.AddEffectColor(color.Value);
        if (parent is not null)
            entity.AddParent(parent);
        entity.isPooled = true;
        return entity;
    }
}
