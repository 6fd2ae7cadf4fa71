namespace Velomir.Tests;

public sealed partial class TestGame
{
    /// <summary>Ends the run and keeps only what was due to be saved by now, as if there had been no tear-down.</summary>
    public TestGame Kill()
    {
        var path = Path.Combine(Options.DataFolder, "preferences.json");
        Runtime.Preferences.Flush();
        var saved = File.ReadAllBytes(path);
        Quit();
        File.WriteAllBytes(path, saved);
        return this;
    }
}
