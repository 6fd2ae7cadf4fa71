/*
 * Declares the components from which the generator builds the entity layer that the runtime tests
 * use. Components that name no context belong to Yard, the default one.
 */
namespace Ostrum.Ecs.Tests;

[DefaultContext]
public sealed class YardAttribute : ContextAttribute;

public sealed class OfficeAttribute : ContextAttribute;

[Event(Target.Self), Event(Target.Self, Change.Removed), Event(Target.Any)]
public sealed class FuelComponent : IComponent { public int Litres; }

public sealed class BayComponent : IComponent { [Index] public int Number; }

public sealed class PlateComponent : IComponent { [PrimaryIndex] public int Number; }

/// <summary>Its field has a type that exists only once the generator has run.</summary>
public sealed class TrailerComponent : IComponent { public YardEntity? Tractor; }

/// <summary>
/// The prefix names the generated property doesHonk.
/// </summary>
[FlagPrefix("does"), Cleanup(CleanupMode.RemoveComponent)]
public sealed class HonkComponent : IComponent;

/// <summary>
/// Belonging to two contexts puts the context into its listener's name, as in
/// AddYardDestroyedListener. Priority 9 delivers its event after those of Fuel.
/// </summary>
[Yard, Office, Event(Target.Self, Priority = 9), Cleanup(CleanupMode.DestroyEntity)]
public sealed class DestroyedComponent : IComponent;

[Office, Unique]
public sealed class TillComponent : IComponent { public int Coins; }

[Office, Unique]
public sealed class OpenComponent : IComponent;
