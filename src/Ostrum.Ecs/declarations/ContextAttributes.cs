namespace Ostrum.Ecs;

/// <summary>
/// Deriving <c>GameAttribute</c> from this declares the context "Game". The derived attribute puts a component into
/// that context; on a class or interface that is no component it declares a wrapper with the one field <c>value</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public abstract class ContextAttribute : Attribute;

/// <summary>Marks the context of the components that name none.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DefaultContextAttribute : Attribute;

/// <summary>
/// Marks a hand-written index class. It is constructed with its context and registered with the generated indexes.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CustomEntityIndexAttribute : Attribute;
