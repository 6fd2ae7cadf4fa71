/*
 * Copies both gravity vectors from the physics config to the engine each time that config is added
 * or replaced.
 */
namespace Ostrum;

public sealed class PhysicsFeature : Feature
{
    public PhysicsFeature(Contexts contexts) => Add(new ApplyPhysicsConfigSystem(contexts));
}

public sealed class ApplyPhysicsConfigSystem(Contexts contexts) : ReactiveSystem<ConfigEntity>(contexts.config)
{
    protected override Trigger<ConfigEntity> GetTrigger() => ConfigMatcher.PhysicsConfig.Added();

    /// <summary>
    /// The reaction runs after the change, so the config is checked to be still there before it is
    /// read.
    /// </summary>
    protected override bool Filter(ConfigEntity entity) => entity.hasPhysicsConfig;

    protected override void Execute(List<ConfigEntity> entities)
    {
        Runtime.Physics.Gravity = contexts.config.physics.Gravity3D;
        Runtime.Physics.Gravity2D = contexts.config.physics.Gravity2D;
    }
}
