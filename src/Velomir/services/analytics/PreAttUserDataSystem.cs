namespace Velomir;

/// <summary>Whether the player had run the app before it asked for tracking authorisation.</summary>
[App, Unique]
public sealed class PreAttUserComponent : IComponent { public bool Value; }

public sealed class PreAttUserDataSystem(Contexts contexts) : IInitializeSystem
{
    public const string Key = "Ostrum.IsPreAttUser";

    public void Initialize()
    {
        if (!Runtime.Preferences.HasKey(Key))
            UserData.Write(Key, !contexts.app.isFirstSession);
        contexts.app.SetPreAttUser(UserData.Read(Key, false));
    }
}
