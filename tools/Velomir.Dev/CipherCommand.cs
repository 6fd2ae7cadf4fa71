using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velomir.Dev;

public static class CipherCommand
{
    /// <summary>The plain quest documents, by the member of the configuration that holds each one enciphered.</summary>
    public static readonly IReadOnlyDictionary<string, string> Documents = new Dictionary<string, string>
    {
        [nameof(IVelomirConfig.QuestDataJSON)] = "content/quests/normal.json",
        [nameof(IVelomirConfig.QuestDataPPJSON)] = "content/quests/season.json",
    };

    public static Command Create()
    {
        var command = new Command("cipher", "Encipher the quest documents in content/quests into the configuration.");
        command.SetAction(_ => Desktop.Program.RunReportingFatalErrors(() =>
        {
            // The cipher takes its key from the assets of a started game.
            using var data = new TemporaryFolder();
            var options = new GameOptions { DataFolder = data.Path, AssetsFolder = SourceTree.PathOf("assets") };
            using var game = new GameDriver(options);
            game.Launch();

            var path = SourceTree.PathOf("assets/config/Velomir Config.json");
            File.WriteAllText(path, Encipher(File.ReadAllText(path)));
            Console.WriteLine($"The quests in {path} are up to date.");
        }));
        return command;
    }

    /// <summary>The configuration's text with both documents in it, and all else as it was. A game must be running.</summary>
    public static string Encipher(string config)
    {
        foreach (var (member, document) in Documents)
        {
            var value = new Regex($"""(?<="{member}"\s*:\s*)("[^"]*"|null)""");
            if (!value.IsMatch(config))
                throw new FatalError($"The configuration has no {member}.");
            config = value.Replace(config, $"\"{QuorvelSecurity.EncryptStringAES(Read(SourceTree.PathOf(document)))}\"");
        }

        return config;
    }

    // Without its white space, so that neither layout nor line ends change the result.
    private static string Read(string path)
    {
        try
        {
            var text = File.ReadAllText(path);
            QuestCollection.Parse(text);
            return JsonNode.Parse(text)!.ToJsonString();
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw new FatalError($"{path}: {error.Message}");
        }
    }
}
