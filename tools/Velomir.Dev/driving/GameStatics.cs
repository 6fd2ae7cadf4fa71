using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velomir.Dev;

/// <summary>Puts the game's static fields back as a new process has them, so that runs in one process share nothing.</summary>
internal static class GameStatics
{
    private static readonly (FieldInfo Field, object? Value)[] Initial =
    [
        .. typeof(AppInfo).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => (field, field.GetValue(null))),
    ];

    /// <summary>The first call, which must come before any run, notes the values.</summary>
    public static void Reset()
    {
        foreach (var (field, value) in Initial)
            field.SetValue(null, value);
        Assets.ClearCaches();
        Logger.RemoveAppenders();
    }
}
