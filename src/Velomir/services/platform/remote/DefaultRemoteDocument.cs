using System.Reflection;
using System.Text.Json;

namespace Velomir;

/// <summary>The remote document that changes nothing. It is made from the assets, so that the two cannot drift apart.</summary>
public static class DefaultRemoteDocument
{
    [Asset("RemoteConfig")]
    public static TextAsset Build()
    {
        var files = Runtime.Resources.Files.List("config", ".json").ToArray();
        var document = new Dictionary<string, object?>();
        var classes = typeof(AppInfo).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IRemoteConfig)));
        foreach (var config in classes.SelectMany(type => type.GetInterfaces()))
        {
            var remote = Array.FindAll(config.GetProperties(), member => member.IsDefined(typeof(RemoteConfigValueAttribute)));
            if (remote.Length == 0)
                continue;

            var subject = config.Name[1..^"Config".Length];
            var node = ConfigAsset.Open(Runtime.Resources, FileOf(subject, files));
            foreach (var property in remote)
                document[$"{subject}.{property.Name}"] = node.ReadOrNull(property.PropertyType, property.Name);
        }

        return new TextAsset(JsonSerializer.Serialize(document));
    }

    // The app's files are named like "App Config", and the game's like "Velomir LevelConfig".
    private static string FileOf(string subject, string[] files) =>
        files.Contains($"{subject} Config") ? $"{subject} Config" : $"{AppInfo.ProductName} {subject}Config";
}
