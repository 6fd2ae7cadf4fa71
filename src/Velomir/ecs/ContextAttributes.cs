namespace Velomir;

/// <summary>App-wide state, the services' state and the start-up flags.</summary>
public sealed class AppAttribute : ContextAttribute;

/// <summary>Sound requests and sources.</summary>
public sealed class AudioAttribute : ContextAttribute;

/// <summary>Configuration objects.</summary>
public sealed class ConfigAttribute : ContextAttribute;

/// <summary>The level, the meta game, modals and views.</summary>
[DefaultContext]
public sealed class GameAttribute : ContextAttribute;

/// <summary>Counters and the round's state.</summary>
public sealed class GameStateAttribute : ContextAttribute;

/// <summary>Requests that last one frame.</summary>
public sealed class InputAttribute : ContextAttribute;
