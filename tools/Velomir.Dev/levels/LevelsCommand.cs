/*
 * Builds the `levels` command, whose two subcommands both end in a `LevelCheck` and run inside
 * `RunReportingFatalErrors`, to which they leave every `FatalError`. `check` reads levels and
 * prints them, while `generate` designs a lot for each recipe, writes it over its image and then
 * checks the folder. Both take the colours for reading images from a game launched for that
 * purpose.
 */
using System.CommandLine;
using Spectre.Console;

namespace Velomir.Dev;

internal static class LevelsCommand
{
    /// <summary>
    /// Recursive, so that the subcommands accept it too, though it is declared on their parent.
    /// </summary>
    private static readonly Option<string> Folder = new("--levels")
    {
        Description = "The set's folder, in place of the source tree's assets/levels",
        HelpName = "DIR",
        Recursive = true,
    };

    private static readonly Option<string> Sheets =
        new("--sheets") { Description = "Where the contact sheets go", HelpName = "DIR", Recursive = true };

    public static Command Create() => new("levels", "Check and generate levels.") { Folder, Sheets, Check(), Generate() };

    private static Command Check()
    {
        var files = new Argument<string[]>("FILES") { Description = "Level images; without any, the whole set" };
        var command = new Command("check", "Validate and solve levels, and print a table of them.") { files };
        command.SetAction(parsed => Desktop.Program.RunReportingFatalErrors(() =>
        {
            // Named files are not held to the figures of the set, such as its 300 normal levels,
            // but twins among them still count.
            var check = parsed.GetValue(files) is { Length: > 0 } named
                ? new LevelCheck(named, ReadColors(), isWholeSet: false)
                : LevelCheck.OfSet(SetFolder(parsed), ReadColors());
            check.PrintLevels();
            // Comes before `Conclude`, which throws on any problem, so the good levels get their
            // sheets even when others are bad.
            if (parsed.GetValue(Sheets) is { } sheets)
                ContactSheets.Save(check.Levels, sheets);
            check.Conclude();
        }));
        return command;
    }

    private static Command Generate()
    {
        var seed = new Option<int>("--seed") { Description = "The shipped set has 1", DefaultValueFactory = _ => 1 };
        var command = new Command("generate", "Write every level but the hand-made ones anew, and check the set.") { seed };
        command.SetAction(parsed => Desktop.Program.RunReportingFatalErrors(() =>
        {
            var (folder, recipes) = (SetFolder(parsed), Curriculum.Recipes());
            var lots = AnsiConsole.Progress().Start(progress =>
            {
                var bar = progress.AddTask("Designing", maxValue: recipes.Length);
                return Generator.DesignAll(recipes, parsed.GetValue(seed), () => bar.Increment(1));
            });
            // `DesignAll` returns its lots in the order of the recipes, so `Zip` pairs them
            // rightly. It throws if a recipe finds no lot, and then no image has been overwritten.
            foreach (var (recipe, lot) in recipes.Zip(lots))
                Screenshots.Save(LevelText.ToPicture(lot.ToText()), Path.Combine(folder, recipe.File));

            var check = LevelCheck.OfSet(folder, ReadColors());
            ContactSheets.Save(check.Levels, parsed.GetValue(Sheets) ?? SourceTree.PathOf("artifacts/levels"));
            check.Conclude();
        }));
        return command;
    }

    private static string SetFolder(ParseResult parsed) => parsed.GetValue(Folder) ?? SourceTree.PathOf("assets/levels");

    private static LevelColors ReadColors()
    {
        // Declared before the game and so disposed after it: the folder outlasts its user.
        using var data = new TemporaryFolder();
        using var game = new GameDriver(new GameOptions { DataFolder = data.Path });
        game.Launch();
        return new LevelColors(Assets.Require<ScriptableVelomirConfig>(cache: false, "Velomir Config"));
    }
}
