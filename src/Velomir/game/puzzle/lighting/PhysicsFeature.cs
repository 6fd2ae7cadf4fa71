/*
 * Loads the physics config asset at start-up and stores it in the config context, where the Ostrum
 * feature added after it picks up the change and sets the engine's gravity.
 */
namespace Velomir;

[Config, Unique, TemplateConfig]
public interface IPhysicsConfig
{
    Vector3 Gravity3D { get; }

    Vector2 Gravity2D { get; }
}

public sealed class PhysicsFeature : Feature
{
    public PhysicsFeature(Contexts contexts)
    {
        Add(new InitializePhysicsFeatureSystem(contexts));
        Add(new Ostrum.PhysicsFeature(contexts));
    }
}

public sealed class InitializePhysicsFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() =>
        contexts.config.ReplacePhysicsConfig(Assets.Require<TemplatePhysicsConfig>(cache: true, "Velomir Physics Config"));
}
